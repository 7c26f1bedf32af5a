/*
 * Shows a line's profit with an icon that depends on the current world, and hides the whole node
 * when there is no line. Show recomputes text, icon and layout from scratch on each call and
 * watches nothing itself, so the caller has to call it again whenever the profit, the automatic
 * state or the world changes.
 */
namespace Cinderline.World.Train.Panels;

/// <summary>What an automatic line earns: by the cycle, or by the second once its cycles are too short to watch.</summary>
internal sealed class LineIncomeLabel(Node autoInfoObj)
{
    private const float CharacterWidth = 0.27f;
    private const float TextOffset = 0.4f;

    private readonly Label price = autoInfoObj.Require<Label>("AutoInfoText_Price");
    private readonly SpriteView icon = autoInfoObj.Require<SpriteView>("AutoInfo_Icon");

    /// <summary>Hidden without a line.</summary>
    public void Show(SingleProductionLine? line)
    {
        autoInfoObj.SetActive(line is not null);
        if (line is null)
        {
            return;
        }

        price.Text = GetPriceStr(line);
        // The width is estimated from the character count: 10 characters give 2.7, so the icon
        // goes to -1.35 and the price to 1.75.
        var width = price.Text.Length * CharacterWidth;
        icon.Node.X = -width / 2;
        icon.Sprite = Icon(CurrentWorld switch
        {
            WorldCount._World_1 => "Gold_ActivityUFO_Effects",
            WorldCount._World_2 => "Gold_ActivityAsset_Effects",
            _ => "Gold_Effects",
        });
        price.Node.Rect!.Width = width / price.Node.LocalScale.X;
        price.Node.X = width / 2 + TextOffset;
    }

    private static string GetPriceStr(SingleProductionLine line) => line is { Auto: true, OutTime: <= LineBar.MaxSpeedSeconds }
        ? MathfDouble.GetDoubleUnitdoubleStr(line.PerSecond(line.CurrentProfit)) + "/s"
        : MathfDouble.GetDoubleUnitdoubleStr(line.CurrentProfit);
}
