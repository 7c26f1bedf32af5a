namespace Cinderline.Progression.Arrows;

/// <summary>Opens and closes the arrows that point a new player at the next thing to try.</summary>
[Observer("ArrowService")]
public sealed class ArrowService : BasicGameService
{
    public readonly Subject<ArrowTypeEnum> ActiveArrowSub = new();
    public readonly Subject<ArrowTypeEnum> DisableArrowSub = new();

    public bool GetArrowStateIsOpen(ArrowTypeEnum arrow)
    {
        // TODO
        return false;
    }

    public void OpenArrowForce(ArrowTypeEnum arrow)
    {
        // TODO
    }

    public void CloseArrowForce(ArrowTypeEnum arrow)
    {
        // TODO
    }

    /// <summary>Closes an arrow that is open; one that is still waiting may open later.</summary>
    public void CloseArrow(ArrowTypeEnum arrow)
    {
        if (GetArrowStateIsOpen(arrow))
        {
            CloseArrowForce(arrow);
        }
    }

    public void CloseEmployeeArrow() => CloseArrows(ArrowTypeEnum.MenuEmpolye, ArrowTypeEnum.VipFirstItem);

    public void CloseMissionArrow() => CloseArrows(ArrowTypeEnum.MissionEnter, ArrowTypeEnum.MissionGetReward);

    public void CloseAssetArrow() =>
        CloseArrows(ArrowTypeEnum.FirstAssetItem, ArrowTypeEnum.UpgradeAssetBtn, ArrowTypeEnum.EquipBtn, ArrowTypeEnum.TrainUpgrade);

    public void CloseAllArrow()
    {
        // TODO
    }

    /// <summary>True once for each change of station.</summary>
    public bool IsCanOpenStationArrow(string stationName)
    {
        // TODO
        return false;
    }

    private void CloseArrows(params ReadOnlySpan<ArrowTypeEnum> arrows)
    {
        foreach (var arrow in arrows)
        {
            CloseArrow(arrow);
        }
    }
}
