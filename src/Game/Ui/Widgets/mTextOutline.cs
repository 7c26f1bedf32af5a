namespace Cinderline.Ui.Widgets;

/// <summary>Lets an outlined label be greyed and given its colours back.</summary>
[Needs(typeof(Label))]
public sealed class mTextOutline : Component
{
    public void SetTextMat(bool grey) => Node.Require<Label>().Grey = grey;

    public void ResetTextOutlineMAt() => SetTextMat(grey: false);
}
