using System.Globalization;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Flyers have their settings in each world, and every daily event has its texts, picture and red dot.</summary>
public sealed class FlyerRule : ILintRule
{
    /// <summary>The multiple that the airship's window at home says in words, "Five times over".</summary>
    private const float AdvertMultiple = 5;

    private const string HomeTable = "UFOSlotData";

    private const int SharedDiamonds = UI_UFOShare_Popup_Logic.Diamonds;

    /// <summary>The multiple that the saucers' ribbon writes, read from its own text ("5X"), so that the two cannot part.</summary>
    private static readonly float RibbonMultiple =
        float.Parse(UI_UFOX5_Popup_Mono.EventRibbon.TrimEnd('X'), NumberStyles.Float, CultureInfo.InvariantCulture);

    public IEnumerable<string> Check(LintContext lint)
    {
        var steps = Json.Read<LintContext.Table<object>>(lint.Content.Get<TextAsset>("AssetUpgrade").Text).config.Count;
        var mostSaved = -lint.Rows<AssetsJsonBaseData>("AssetsData")
            .Where(livery => livery.Type1 == nameof(AssetsEntryTypeEnum.UFOSpeed))
            .Sum(livery => livery.StartNum1 + livery.AddNum1 * steps);
        foreach (var table in new[] { HomeTable, "UFOSlotData_ActivityUFO" })
        {
            if (lint.Rows<UFOSlotData.UFOSlotBase>(table) is not [var row, ..] || row.ufoInterval <= mostSaved)
            {
                yield return $"{table} needs a row with a ufoInterval above {mostSaved}";
                continue;
            }

            if (row.ufoVideoBouns != (table == HomeTable ? AdvertMultiple : RibbonMultiple))
            {
                yield return table == HomeTable
                    ? $"\"UFO_5XAward\" says {AdvertMultiple} in words where {table}'s ufoVideoBouns is now {row.ufoVideoBouns}: "
                        + "rewrite it in every language, then here"
                    : $"the saucers' ribbon says \"{UI_UFOX5_Popup_Mono.EventRibbon}\" where {table}'s ufoVideoBouns is now {row.ufoVideoBouns}";
            }

            if (row.ufoCrystalBonus != SharedDiamonds || row.ShareChestCrystalBonus != SharedDiamonds)
            {
                // A share pays the code's diamonds; the two columns that name them are not read, so they must say the same.
                yield return $"{table}: ufoCrystalBonus and ShareChestCrystalBonus must say the {SharedDiamonds} diamonds that a share pays "
                    + $"({nameof(UI_UFOShare_Popup_Logic)}.{nameof(UI_UFOShare_Popup_Logic.Diamonds)})";
            }
        }

        foreach (var row in lint.Rows<DailyEventsConfig>("DailyEvents"))
        {
            var faults = lint.MissingTexts("DailyEvents", [row.Name, $"{row.Name}_text"])
                .Concat(lint.MissingAssets<Sprite>("DailyEvents", row.EntrancePic))
                .Concat(Enum.TryParse<PointType>(row.Type, out _) ? [] : [$"DailyEvents: no red dot is called {row.Type}"]);
            foreach (var fault in faults)
            {
                yield return fault;
            }
        }
    }
}
