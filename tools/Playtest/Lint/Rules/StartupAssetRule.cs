/*
 * Collects the keys that windows, pools and the DynamicSprite enum name, and has Missing look each
 * up as a template or sprite. Each of the three kinds yields at most one finding, however many
 * keys it lacks.
 */
using System.Reflection;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>What the game's registries name exists: the template of every window and pool, and every preloaded sprite.</summary>
public sealed class StartupAssetRule : ILintRule
{
    private const int MostListed = 12;

    public IEnumerable<string> Check(LintContext lint)
    {
        // A registered class without the attribute gives null, which OfType drops.
        var windows = ClassScan.RegisteredClasses.Select(type => type.GetCustomAttribute<UIViewAttribute>()).OfType<UIViewAttribute>();
        return
        [
            .. Missing<Template>(lint, "window templates", windows.Select(window => window.entries.ToString())),
            .. Missing<Template>(lint, "pool templates", StartupPools.All.Select(pool => pool.Key.ToString())),
            .. Missing<Sprite>(lint, "preloaded sprites", Enum.GetNames<GetCusAdressEnum.DynamicSprite>()),
        ];
    }

    private static IEnumerable<string> Missing<T>(LintContext lint, string what, IEnumerable<string> keys) where T : class
    {
        // Ordinal order keeps the message the same from run to run. With 14 keys missing it says
        // 14, lists the first 12 and ends in "...".
        var missing = keys.Where(key => !lint.Content.Has<T>(key)).Order(StringComparer.Ordinal).ToList();
        if (missing.Count > 0)
        {
            var more = missing.Count > MostListed ? " ..." : "";
            yield return $"{missing.Count} {what} are missing: {string.Join(' ', missing.Take(MostListed))}{more}";
        }
    }
}
