/*
 * Draws one skin at random for each body part, makes right limbs follow the left ones, and patches
 * the puppet with the resulting part-to-sprite map. A part is drawn only from skins that have a
 * sprite for it, so looking up its sprite in the drawn skin cannot fail.
 */
namespace Cinderline.World.Curves;

/// <summary>An artist's aid: dresses the puppet on its node in a random mixture of all its skins.</summary>
public sealed class PuppetSkinTest : Component
{
    private static readonly ImmutableArray<string> Limbs = ["arm", "shoulder", "thigh", "calf"];

    public void ChangeSkin()
    {
        Log.Info("=========随机皮肤开始=========");
        var puppet = Node.Require<Puppet>();
        var asset = puppet.Asset!;
        var donors = asset.Skins
            .SelectMany(skin => skin.Sprites.Keys, (skin, part) => (skin, part))
            .GroupBy(pair => pair.part, pair => pair.skin)
            .ToDictionary(skins => skins.Key, skins => Dice.Pick([.. skins]));
        foreach (var limb in Limbs)
        {
            MatchLimbs(donors, $"xh1_L_{limb}", $"xh1_R_{limb}");
        }

        var mixture = donors.ToDictionary(donor => donor.Key, donor => donor.Value.Sprites[donor.Key]);
        foreach (var (index, part) in asset.Parts.Index().Where(slot => mixture.ContainsKey(slot.Item.Name)))
        {
            Log.Info($"替换的附件_{index}_{part.Name}_{mixture[part.Name]?.Key}");
        }

        puppet.Patch(new("RandomSkin", "", mixture));
        Log.Info("=========随机皮肤结束=========");
    }

    private static void MatchLimbs(Dictionary<string, PuppetSkin> donors, string left, string right)
    {
        if (!donors.TryGetValue(left, out var skin))
        {
            Log.Info($"不存在此插槽_{left}");
        }
        else if (skin.Sprites.ContainsKey(right))
        {
            // The right limb takes the left one's skin only where that skin has a sprite for it,
            // which keeps the later sprite lookup valid. Otherwise it keeps its own random draw.
            donors[right] = skin;
        }
        else
        {
            Log.Info($"在插槽_{right}中没有找到此附件_{skin.Name}");
        }
    }
}
