namespace Cinderline.Progression.Trophies.Windows;

/// <summary>A bubble above a held trophy. It stays on the screen, and its tail stays on the trophy.</summary>
public sealed class TrophyMessage_Mono : TrophyMessage_wire
{
    private const float Margin = 20;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<TrophyMessage_Logic>();
        var trophy = Node.ToLocal(logic.ViewPos.Flat());
        var reach = (Screen.Width - trans_Bubble.SizeDelta.X) / 2 - Margin;
        var x = Math.Clamp(trophy.X, -reach, reach);
        trans_Bubble.AnchoredPosition = trophy with { X = x };
        image_Tail.Node.X = trophy.X - x;
        text_Message.Text = logic.message;
    }
}
