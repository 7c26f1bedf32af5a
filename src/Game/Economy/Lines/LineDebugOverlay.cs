/*
 * Toggling creates or destroys a panel and hooks its refresh into the launcher's GUI callback,
 * which rewrites the labels from the engine's current values.
 */
namespace Cinderline.Economy.Lines;

/// <summary>Lists one line's multipliers over the game, for developers.</summary>
public sealed class LineDebugOverlay
{
    private const int FirstLineShown = 5;

    private Node? panel;
    private int testLineId = FirstLineShown;

    public bool isOpenTestOnGui => panel is not null;

    public void Toggle()
    {
        panel?.Destroy();
        // The old panel is destroyed but its field is still set, so isOpenTestOnGui gives the
        // state before the toggle here and the new state below.
        panel = isOpenTestOnGui
            ? null
            : GameProcess.Current.Content.Get<Template>(nameof(LineDebugOverlay)).Instantiate(Win.Manager.uiSuiteTran.OverlayEffectsTrans);
        TrainLauncher.Inst.onGuiCB = testOnGUI;
        TrainLauncher.Inst.isShowOnGuiCB = isOpenTestOnGui;
    }

    /// <summary>
    /// Wraps around after the last line: 5, 6, 7, 8, 9, then 0.
    /// </summary>
    public void NextLine() => testLineId = (testLineId + 1) % LineIds.Count;

    private void testOnGUI()
    {
        var engine = Service<ProduceLineService>().opeartion;
        string[] rows =
        [
            $"lineId : {testLineId}",
            .. engine.Multipliers[testLineId].Select(pair => $"{pair.Key} : {pair.Value}"),
            $"此条线的产出时间 : {engine.lineDataList[testLineId].OutTime}",
            $"资产产出时间倍率 : {engine.Income.curBoosterBonus}",
        ];
        panel?.Require<Label>("Keys").Text = string.Join('\n', rows);
        panel?.Require<Label>("Profit").Text = $"此条线的产出 : {engine.CalculationPrice(testLineId)}";
    }
}
