namespace Cinderline.Economy.Lines.Windows;

/// <summary>The window of one line: which line it shows.</summary>
public sealed class UI_Production_Panel_Logic : WindowLogic
{
    public int LogicTrainId;

    public void SetNewTrainId(int targetId)
    {
        // TODO
        LogicTrainId = targetId;
    }
}
