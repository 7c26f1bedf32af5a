namespace Cinderline.Growth.Chests.Windows;

/// <summary>The opening of a chest.</summary>
public sealed class UI_OpenChest_Panel_Logic : WindowLogic
{
    public ChestTypeEnum CurChestTypeEnum;
    public bool isGuideChest;

    /// <summary>Runs once, when the window closes.</summary>
    public Callback? endCallback;

    public void OpenChest(ChestTypeEnum typeEnum, Callback? endCallback = null)
    {
        // TODO
        isGuideChest = false;
        CurChestTypeEnum = typeEnum;
        this.endCallback = endCallback;
    }

    public void OpenGuideChest()
    {
        // TODO
    }
}
