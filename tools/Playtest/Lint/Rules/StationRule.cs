/*
 * Checks the station's level and building tables in CheckStation and the market's goods, sites and
 * regions in CheckMarket; Check joins the two lists. Rules about a whole table go through Unless,
 * and rules about single rows filter the rows and name the one at fault. Works decides whether a
 * level's skill has any effect.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>The station's levels rise and have their pictures and texts, and the market has goods and sites enough.</summary>
public sealed class StationRule : ILintRule
{
    private const int MaxLevels = 30;
    private const int LeastBuildLevels = 3;
    /// <summary>
    /// Only goods with a MinQuantity of 1 or more count towards this, as others may be out of stock
    /// when the market is re-rolled.
    /// </summary>
    private const int LeastUsualGoods = 12;

    public IEnumerable<string> Check(LintContext lint) => [.. CheckStation(lint), .. CheckMarket(lint)];

    private static IEnumerable<string> CheckStation(LintContext lint)
    {
        var levels = lint.Rows<StationLvUpConfigInfo>("StationLvUp");
        var builds = lint.Rows<StationBuildConfigInfo>("StationBuild");
        var buildings = Enum.GetValues<StationBuildType>().Where(type => type != StationBuildType.End).ToList();
        // Row i must hold level i + 1 and ask for strictly more praise than the row before it: 0,
        // 50, 50 reports the third row. Each building type needs a picture for every lv in
        // StationBuild, so a new row there calls for one more sprite per type.
        return
        [
            .. Unless(levels is [{ NeedLikeNum: 0 }, ..] and { Count: <= MaxLevels }, $"StationLvUp: 1 to {MaxLevels} rows, from 0 praise"),
            .. levels.Where((row, i) => row.StationLevel != i + 1 || (i > 0 && row.NeedLikeNum <= levels[i - 1].NeedLikeNum))
                .Select(row => $"StationLvUp: level {row.StationLevel} is out of order"),
            .. levels.Where(row => !Works(row)).Select(row => $"StationLvUp: the skill of level {row.StationLevel} would do nothing"),
            .. lint.MissingTexts("StationLvUp", levels.Select(row => row.LanguageKey).Concat(buildings.Select(type => type.ToString()))),
            .. Unless(
                builds.Count >= LeastBuildLevels && builds.Select(row => row.lv).SequenceEqual(Enumerable.Range(0, builds.Count)),
                $"StationBuild: at least {LeastBuildLevels} rows, numbered from 0"),
            .. lint.MissingAssets<Sprite>("StationBuild", buildings.SelectMany(type => builds.Select(row => StationPlot.PictureOf(type, row.lv)))),
        ];
    }

    /// <summary>
    /// The least useful BuffNum depends on the type: 1.5 passes for AllSpeed but not for AllProfit,
    /// which takes whole numbers from 2. A type not listed here counts as doing nothing, so a new
    /// skill type needs its own case.
    /// </summary>
    private static bool Works(StationLvUpConfigInfo skill) => skill.BuffType switch
    {
        StationSkillTypes.AllProfit => skill.BuffNum >= 2 && float.IsInteger(skill.BuffNum),
        StationSkillTypes.AllSpeed => skill.BuffNum > 1,
        StationSkillTypes.OfflineTimeLimited or StationSkillTypes.UfoProfit => skill.BuffNum > 0,
        _ => false,
    };

    private static IEnumerable<string> CheckMarket(LintContext lint)
    {
        var goods = lint.Rows<MarketGoodsConfig>("Freight_GoodsData");
        var sites = lint.Rows<StationSiteConfig>("Freight_StationData");
        // The tutorial's goods are checked along with those of the sites, and an id that several
        // sites share is reported once. An id that exists only as a usual good still counts as
        // missing. Regions run from 0 to RegionCount - 1, and one site is enough for each.
        return
        [
            .. Unless(
                goods.Count(item => item is { IsSpecial: false, MinQuantity: >= 1 }) >= LeastUsualGoods,
                $"Freight_GoodsData: a re-roll needs {LeastUsualGoods} usual goods that are always in stock"),
            .. sites.Select(site => site.SpecialGoods).Append(MarketShelf.TutorialGoods).Distinct()
                .Where(id => !goods.Exists(item => item.IsSpecial && item.ID == id)).Select(id => $"Freight_GoodsData: no speciality {id}"),
            .. Enumerable.Range(0, MapUnlockData.RegionCount).Except(sites.Select(site => site.Area))
                .Select(region => $"Freight_StationData: region {region} has no site"),
            .. Unless(lint.Rows<StationBaseInfo>("StationManager").Count >= MapUnlockData.RegionCount, "StationManager: a row for each region"),
            .. lint.MissingTexts("Freight_StationData", sites.Select(site => site.StationName), "Others"),
            .. lint.MissingTexts("Freight_GoodsData", goods.Select(item => item.Name)),
        ];
    }

    /// <summary>
    /// Gives an empty or one-item list, so that a yes-or-no rule can be spread into the list of
    /// faults beside the queries.
    /// </summary>
    private static IEnumerable<string> Unless(bool holds, string fault) => holds ? [] : [fault];
}
