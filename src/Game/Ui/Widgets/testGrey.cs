namespace Cinderline.Ui.Widgets;

/// <summary>Previews the grey look on the image or label of its node.</summary>
public sealed class testGrey : Component, IUpdatable
{
    public bool ontest { get; set; }

    public bool isText { get; set; }

    public void Update()
    {
        Node.Get<Image>()?.Grey = ontest && !isText;
        Node.Get<Label>()?.Grey = ontest && isText;
    }
}
