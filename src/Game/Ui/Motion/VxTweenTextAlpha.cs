/*
 * Supplies the label on its own node as the target of the base runner, and logs instead of failing
 * when there is none.
 */
namespace Cinderline.Ui.Motion;

/// <summary>Fades its node's label.</summary>
public sealed class VxTweenTextAlpha : AlphaRunner
{
    /// <summary>
    /// Until a lookup succeeds, each read searches the node again.
    /// </summary>
    public Label? text { get => field ??= Node.Get<Label>(); set; }

    protected override Drawable? Target => text;

    public override void StartValue()
    {
        if (text is null)
        {
            Log.Info($"{Node.Name} has no text: check the transparency settings of its tween.");
        }

        base.StartValue();
    }

    protected override void PlayWithoutTarget() => Log.Error("当前游戏对象不存在 Text 请检查");
}
