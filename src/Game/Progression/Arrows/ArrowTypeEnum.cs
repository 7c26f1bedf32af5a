/*
 * Names the arrows in an order that matters: among arrows with equal opening rank, such as those
 * open since the start, ArrowService lets the later member lead.
 */
namespace Cinderline.Progression.Arrows;

/// <summary>The hint arrows. Saved by member name.</summary>
public enum ArrowTypeEnum
{
    TrainUpgrade,
    TrainCollect,
    UpgradeBtn,
    UpgradeUnlock,
    MenuEmpolye,
    VipFirstItem,
    MissionEnter,
    MissionGetReward,
    MenuShop,
    X3Enter,
    TurntableEnter,
    HuntEnter,
    ReincarnationBtn,
    UpgradeAssetBtn,
    FirstAssetItem,
    EquipBtn,
    FameFirstItem,
    ThreadFirst,
    StationBuildFirst,
    ActivityWorldEnter,
    MarketEnter,
    MarketTradeBuy,
    MarketTradeSell,
    MarketBuyBtn,
    MarketSellBtn,
}
