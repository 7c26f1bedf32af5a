/*
 * Reads the weather and creature tables and returns a finding for each missing effect template,
 * each creature without a positive speed or without both flight clips, and each region that lacks
 * a weather row or a creature. Regions are numbered from 0 up to, but not including,
 * eRegionType.Count.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every region has its weather and a creature, and all that their lists name exists.</summary>
public sealed class AmbienceRule : ILintRule
{
    public IEnumerable<string> Check(LintContext lint)
    {
        var weathers = lint.Rows<WeatherConfig>(WeatherConfig.Folder);
        var creatures = lint.Rows<MapEcologyConfig>(MapEcologyConfig.Folder);
        return
        [
            .. lint.MissingAssets<Template>(WeatherConfig.Folder, weathers.SelectMany(weather => weather.weatherEffects)),
            .. creatures.Where(creature => creature.customizeSpeed <= 0 || !Flies(lint.Content.Find<PuppetAsset>(creature.relatedKey)))
                .Select(creature => $"{creature.name} needs a speed, and a puppet with L_fly and R_fly"),
            .. Enumerable.Range(0, (int)eRegionType.Count)
                .Where(region => !weathers.Exists(weather => weather.activeMaps.Contains(region))
                    || !creatures.Exists(creature => creature.LivesIn((eRegionType)region)))
                .Select(region => $"{(eRegionType)region} lacks weather or a creature"),
        ];
    }

    /// <summary>
    /// A null puppet already fails the first test, so the second can use it without a null check.
    /// </summary>
    private static bool Flies(PuppetAsset? puppet) => puppet?.FindClip("L_fly") is not null && puppet.FindClip("R_fly") is not null;
}
