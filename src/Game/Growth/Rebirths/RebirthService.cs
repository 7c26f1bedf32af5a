namespace Cinderline.Growth.Rebirths;

/// <summary>Turns lifetime earnings into fame, starts the run over and moves the train to the region that the fame reaches.</summary>
[Observer("RebirthService")]
public sealed class RebirthService : BasicGameService
{
    /// <summary>Raised at every rebirth; true when the run starts over.</summary>
    public readonly Subject<bool> RebirthSubject = new();

    public readonly ReactiveProperty<bool> reactiveSuggestRebirth = new();

    public double curFameBoost = 1;
    public double curFameBonus;

    /// <summary>The extra fame that an advert added to the last rebirth, until its popup closes.</summary>
    public double curMorePrestige;

    /// <summary>The last rebirth started the run over; the train clears it.</summary>
    public bool theRoundIsReset;

    /// <summary>The ratio that was announced before the rebirth, for the windows after it.</summary>
    public string rebirthMul = "";

    public bool IsMorePrestigeRebirth => curMorePrestige > 0;

    public override void OnInit()
    {
        // TODO
    }

    /// <summary>The fame that a rebirth would give now.</summary>
    public double GetNextPrestige()
    {
        // TODO
        return 0;
    }

    /// <summary>The profit that each point of fame adds.</summary>
    public double GetGetPrestigeConversionProfitMul() => Player.PrestigeConversionProfitMul + curFameBonus;

    /// <summary>Applies the fame multiplier to all lines.</summary>
    public void CalculationPrestigeAndAddIt()
    {
        // TODO
    }

    /// <summary>How many times the fame multiplier would grow by a rebirth now.</summary>
    public double GetNextPrestigeMul()
    {
        // TODO
        return 1;
    }

    /// <summary>Whether a rebirth would at least double the multiplier: now, and at every change.</summary>
    public Observable<bool> SubscribeSuggestRebirth() => reactiveSuggestRebirth;

    /// <summary>The money still to earn in this run before a rebirth doubles the multiplier.</summary>
    public double GetRebirthRemain()
    {
        // TODO
        return 1;
    }

    public int GetNextRegionIndex(bool isGetExtra)
    {
        // TODO
        return 0;
    }

    /// <summary>The fame that the player would hold after a rebirth now.</summary>
    public double GetMaxPrestige(bool isGetExtra)
    {
        // TODO
        return 0;
    }

    public bool NextResetIsChangeRegion() => GetNextRegionIndex(false) > (int)Player.MaxRegion;

    public void Rebirth(bool isReset, bool getExtra)
    {
        // TODO
    }

    public void EventRebirth(bool isReset, bool getExtra)
    {
        // TODO
    }

    /// <summary>Once the train has arrived, opens the chests of the regions just reached.</summary>
    public void ChageRegionAutoOpenChest()
    {
        // TODO
    }

    public string GetRebirthMul()
    {
        // TODO
        return "";
    }

    public string GetProceedsMul()
    {
        // TODO
        return "";
    }

    public string GetProceeds()
    {
        // TODO
        return "";
    }
}
