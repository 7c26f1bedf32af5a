/*
 * Gives a control a temporary look and keeps what it replaced for restoring. Press and Release
 * bracket a touch, while ShowUsable ends any press before changing the lasting look. Both share
 * the single sprite record in swapped.
 */
namespace Cinderline.Engine.Ui;

/// <summary>Shows a control as pressed or unusable, and afterwards takes back only what nobody else has changed meanwhile.</summary>
internal sealed class ControlLook(Control control)
{
    private const float SunkScale = 0.94f;

    private readonly List<Image> greyed = [];
    private (Vector3 Resting, Vector3 Sunk)? scale;
    private (Sprite? Own, Sprite Shown)? swapped;
    private bool isPressed;

    public void Press()
    {
        // Without this, a second press would record the sunk scale as resting and sink it again,
        // to about 0.88.
        Release();
        isPressed = true;
        Swap(control.PressedSprite);
        if (control.Sinks)
        {
            var rest = control.Node.LocalScale;
            control.Node.LocalScale = rest * new Vector3(SunkScale, SunkScale, 1);
            scale = (rest, control.Node.LocalScale);
        }
    }

    public void Release()
    {
        // Pointer-up and exit reach unusable controls too; going on would swap their disabled
        // sprite away.
        if (!isPressed)
        {
            return;
        }

        isPressed = false;
        Swap(null);
        if (scale is var (rest, sunk) && control.Node.LocalScale == sunk)
        {
            control.Node.LocalScale = rest;
        }

        scale = null;
    }

    public void ShowUsable(bool isUsable)
    {
        Release();
        Swap(isUsable ? null : control.DisabledSprite);
        foreach (var image in greyed)
        {
            image.Grey = false;
        }

        greyed.Clear();
        if (!isUsable && control is { Greys: true, DisabledSprite: null })
        {
            GreyOut(control.Node);
        }
    }

    private void Swap(Sprite? sprite)
    {
        var image = control.Image;
        if (swapped is var (own, shown) && image.Sprite == shown)
        {
            image.Sprite = own;
        }

        // Read after the restore above, so the sprite kept is not an earlier replacement still
        // showing.
        swapped = sprite is null ? null : (image.Sprite, sprite);
        image.Sprite = sprite ?? image.Sprite;
    }

    private void GreyOut(Node node)
    {
        // An image that is already grey stays unlisted, so ShowUsable leaves it grey later.
        if (node.Get<Image>() is { Grey: false } image)
        {
            image.Grey = true;
            greyed.Add(image);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            GreyOut(node.Children[i]);
        }
    }
}
