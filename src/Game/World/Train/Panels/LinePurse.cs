/*
 * Keeps the purse over a car in step with the money its line has waiting. The panel calls
 * SetMeshTextActive every frame, so the text is formatted only when the amount differs from the
 * one last written; Rewrite formats it regardless, for a change of language.
 */
namespace Cinderline.World.Train.Panels;

/// <summary>The purse with the money that a line has waiting.</summary>
internal sealed class LinePurse(TrainWorldLineInfo panel)
{
    private readonly ClipPlayer meshTextAnim = panel.Node.Require<ClipPlayer>("TMPAnim");
    private readonly SpriteView moneyBG = panel.Node.Require<SpriteView>("TMPAnim/MoneyBG");
    private readonly Label meshText = panel.Node.Require<Label>("TMPAnim/MoneyBG/Text (TMP)");
    /// <summary>
    /// NaN equals no number, so the first comparison always writes the text.
    /// </summary>
    private double written = double.NaN;

    public void SetMeshTextActive(bool active)
    {
        meshTextAnim.SetActive(active);
        if (!active)
        {
            return;
        }

        var line = panel.data;
        if (line.CollectionPrice != written)
        {
            Rewrite();
        }

        moneyBG.SetActive(!line.Auto);
        moneyBG.Sprite = line.Auto ? panel.autoSprite : panel.noAutoSprite;
        if (line.Auto)
        {
            meshTextAnim.Stop();
        }
        else if (!meshTextAnim.IsPlaying)
        {
            meshTextAnim.Play();
        }
    }

    public void Rewrite()
    {
        written = panel.data.CollectionPrice;
        meshText.Text = MathfDouble.GetDoubleUnitdoubleStr(written);
    }
}
