namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>The figures of the region map, and where its gain button and its regions lead.</summary>
[UIView(Tags.UIReincarnation, 10, GetCusAdressEnum.Entries.UI_Reincarnation_Panel, PanelType.UnderMenuOutSide)]
public sealed class UI_Reincarnation_Panel_Logic : WindowLogic
{
    private const double RefreshSeconds = 0.5;
    private const int Percent = 100;

    /// <summary>The fame held.</summary>
    public readonly ReactiveProperty<string> FormulaValue1 = new("");

    /// <summary>The profit that one point of fame adds.</summary>
    public readonly ReactiveProperty<string> FormulaValue2 = new("");

    /// <summary>The profit that all of it adds.</summary>
    public readonly ReactiveProperty<string> FormulaValue3 = new("");

    public readonly ReactiveProperty<string> currentFame = new("");
    public readonly ReactiveProperty<string> nextProfit = new("");

    /// <summary>The region that a rebirth reaches, as of the opening or the start of the travel.</summary>
    public int unlockLimitIndex;

    /// <summary>The player has yet to be warned of a rebirth that gives little.</summary>
    public bool preventReset;

    /// <summary>A region's chest is within reach of the next rebirth.</summary>
    public bool canGetNewMap;

    /// <summary>Spending fame does not lock a region again before the next rebirth.</summary>
    public static double FameOfThisRun => RebirthService.FameHeld + Player.usedPrestigeAfterReset;

    public double nextPrestige { get; private set; }

    /// <inheritdoc cref="RebirthService.BringsNoFame"/>
    public bool BringsNoFame => Rebirths.BringsNoFame;

    public int unlockMaxRegion { get; private set; }

    public double unlockMaxPrestige { get; private set; }

    private static RebirthService Rebirths => Service<RebirthService>();

    public override void OnLogicEnter()
    {
        comp.NowAndEvery(RefreshSeconds, Refresh);
        unlockLimitIndex = Rebirths.GetNextRegionIndex(false);
        unlockMaxRegion = (int)Player.MaxRegion;
        unlockMaxPrestige = Rebirths.GetMaxPrestige(false);
        preventReset = true;
        if (Player.ReSetCount == 1)
        {
            Record<MapUnlockUserData>().mapUnlockUserDatas[1] = true;
        }
    }

    /// <summary>Opens the preview, the gate while time or money is missing, or the word that a rebirth due brings no fame yet.</summary>
    public void GainFame()
    {
        if (!Player.FirstClickEnhanceMotivation)
        {
            Player.FirstClickEnhanceMotivation = true;
            Track("newPlayer_reset0_gainFameClick");
        }

        // With nothing to wait for and nothing to earn, a rebirth that brings no fame is told as such: the gate would show both its
        // conditions met, and the preview a gain of "+0" that a rebirth would trade the whole run for.
        var isDue = Player.CurrentRebirthTimeCD <= 0 && Rebirths.GetRebirthRemain() <= 0;
        if (isDue && BringsNoFame)
        {
            Win.Open(Tags.UI_Reincarnation_NoFame_Popup);
        }
        else if (isDue && nextPrestige < Player.CurrentPrestige)
        {
            OfferSmallGain();
        }
        else
        {
            Win.Open(isDue || Player.ReSetCount <= 0 ? Tags.UI_RefoemPanel : Tags.UI_RefoemPanel2);
        }
    }

    public void MapItemClick(int index, Sprite? sprite)
    {
        var chestsTaken = Record<MapUnlockUserData>().mapUnlockUserDatas;

        // A region reached before stays open though the fame it asks has been raised since, or the fame that reached it spent.
        if (index > unlockMaxRegion && Table<MapUnlockData>().unlockConfigs[index].UnlockValue > FameOfThisRun)
        {
            Win.Open<UI_Reincarnation_LockedMap_Popup_Logic>(Tags.UI_Reincarnation_LockedMap_Popup, popup => popup.curMapIndex = index);
        }
        else if (!chestsTaken[index])
        {
            Win.Open<UI_OpenChest_Panel_Logic>(Tags.UI_OpenChest_Panel, window => window.OpenChest(ChestTypeEnum.map));
            chestsTaken[index] = true;
        }
        else if (index != (int)Player.CurrentRegion)
        {
            Win.Open<UI_ChangeRegion_Confirm_Popup_Logic>(Tags.UI_ChangeRegion_Confirm_Popup, popup => popup.SetData(index, sprite));
        }
    }

    /// <summary>Drawn by its name and picture: a region that a rebirth now reaches, or one reached before.</summary>
    public bool IsShown(int region) => region <= Math.Max(unlockLimitIndex, unlockMaxRegion);

    private void OfferSmallGain()
    {
        preventReset &= !Rebirths.NextResetIsChangeRegion();
        Win.Open(Tags.UI_RefoemPanel);
        if (preventReset)
        {
            (preventReset, canGetNewMap) = (canGetNewMap, false);
        }
    }

    private void Refresh()
    {
        var percentPerFame = Rebirths.GetGetPrestigeConversionProfitMul() * Percent;
        nextPrestige = Rebirths.GetNextPrestige();
        FormulaValue1.Value = Rebirths.GetProceeds();
        FormulaValue2.Value = percentPerFame.ToString("G15", MathfDouble.Punctuation) + "%";
        FormulaValue3.Value = FameTexts.Percent(RebirthService.FameHeld * percentPerFame);
        currentFame.Value = FameTexts.Amount(nextPrestige);
        nextProfit.Value = "x" + Rebirths.GetRebirthMul();
    }
}
