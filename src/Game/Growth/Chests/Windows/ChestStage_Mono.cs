/*
 * Plays the opening of a chest in three acts, one clip each: Open dresses the chest for its kind
 * and starts the first clip, Reveal runs once for each reward, and Leave ends the show. The acts
 * do not chain themselves; the caller waits out the returned seconds before it starts the next
 * one. While a clip runs, its events call Landed, LidOpened and CardShown, which set off the
 * particles. Reveal leaves the number of sparks in a field for CardShown.
 */
namespace Cinderline.Growth.Chests.Windows;

/// <summary>The chest in its spotlight, and the one reward above it. Each act returns the seconds that it takes.</summary>
public sealed class ChestStage_Mono : ChestStage_wire
{
    private const string CHESTSTART = "Open_Root_0";
    private const string CHESTLOOP = "Open_Root_1";
    private const string CHESTEND = "Open_Root_2";
    private const string CHESTTYPEICONNAME = "Shop_Chest_{0}";
    private const string CHESTTOPSPRITENAME = "Chest_Top_{0}";
    private const string CHESTBOTTOMSPRITENAME = "Chest_Bottom_{0}";
    private const string CHESTICONNAME = "Chest_Icon_{0}";
    private const int SparksPerBand = 14;

    private static readonly ImmutableArray<string> rewardSoundCommon = ["ChestCommon1", "ChestCommon2"];

    /// <summary>
    /// Set by Reveal for the current reward and read later, when its clip reaches CardShown.
    /// </summary>
    private int sparks;

    private ClipPlayer rootAnim => field ??= Node.Require<ClipPlayer>();

    public float Open(ChestTypeEnum kind, int rewards)
    {
        var (picture, nameKey) = LookOf(kind);
        this.SetActive(true);
        image_Closed.Sprite = Icon(string.Format(CHESTICONNAME, picture));
        image_Chest_top.Sprite = Icon(string.Format(CHESTTOPSPRITENAME, picture));
        image_Chest_Bottom.Sprite = Icon(string.Format(CHESTBOTTOMSPRITENAME, picture));
        image_RewardNum.Sprite = Icon(string.Format(CHESTTYPEICONNAME, ChestTypeEnum.special));
        // A kind without a name key hides its title, and the text is emptied too, so no earlier
        // chest's name stays in it.
        image_Title.SetActive(nameKey is not null);
        text_ChestName.Text = nameKey is null ? "" : Tr(nameKey);
        text_NumText.Text = rewards.ToString();
        // The stage is reused for each chest of a queue, so particles still alive from the last
        // one are cleared before the clip starts.
        particles_Burst.Clear();
        particles_Sparks.Clear();
        return Play(CHESTSTART);
    }

    public float Reveal(Shop_Collection_Item_Mono card, ChestItemData reward, int stillToCome)
    {
        card.ShowIn(trans_RewardItem, reward, withName: false);
        text_NumText.Text = stillToCome.ToString();
        text_ProductionName.Text = ChestItemLook.Title(reward);
        text_RewardText.Text = ChestItemLook.Effects(reward);
        // The colour follows the reward's frame, which for an asset is one below its band, while
        // the sound and the sparks below follow the band itself.
        image_Rays.Color = particles_Sparks.Color = text_ProductionName.Color = ChestItemLook.Glow(reward);
        PlaySoundOneShot(SoundOf(reward.Quality));
        // An R reward gives 14 * (1 + 0) = 14 sparks and a UR reward 14 * (1 + 3) = 56.
        sparks = SparksPerBand * (1 + (int)reward.Quality);
        return Play(CHESTLOOP);
    }

    public float Leave() => Play(CHESTEND);

    /// <summary>The clip event at which the chest hits the floor.</summary>
    public void Landed() => particles_Dust.Play();

    /// <summary>The clip event at which the lid flies open.</summary>
    public void LidOpened() => particles_Burst.Play();

    /// <summary>The clip event at which the card has turned its face.</summary>
    public void CardShown() => particles_Sparks.Emit(sparks);

    /// <summary>
    /// The picture is a sprite suffix and need not match the kind's name: a map chest is drawn as
    /// "regular" and a special one as "map". Kinds not listed get the regular picture and no title.
    /// </summary>
    private static (string Picture, string? NameKey) LookOf(ChestTypeEnum kind) => kind switch
    {
        ChestTypeEnum.free => ("ordinary", "Treasure_chest2_1"),
        ChestTypeEnum.regular => ("regular", "Treasure_chest4_1"),
        ChestTypeEnum.special => ("map", "Treasure_chest1_1"),
        ChestTypeEnum.map => ("regular", "map_chestMapName"),
        ChestTypeEnum.ufo1 => ("ordinary", null),
        ChestTypeEnum.ufo2 => ("free", null),
        _ => ("regular", null),
    };

    /// <summary>
    /// The common band picks one of its sounds by a roll: with two sounds, 0.7 gives 1.4, cut to
    /// index 1. The remainder brings a roll of exactly 1 back to index 0 instead of past the end.
    /// </summary>
    private static string SoundOf(eChestRewardQuality band) => band switch
    {
        eChestRewardQuality.SR => "ChestRare",
        eChestRewardQuality.SSR => "ChestEpic",
        eChestRewardQuality.UR => "ChestLegend",
        _ => rewardSoundCommon[(int)(PerGame.Get<VisualDice>().Value * rewardSoundCommon.Length) % rewardSoundCommon.Length],
    };

    /// <summary>
    /// Goes back to the clip's start before playing, because Reveal plays the same clip for one
    /// reward after another.
    /// </summary>
    private float Play(string clip)
    {
        rootAnim.Sample(clip, 0);
        rootAnim.Play(clip);
        return rootAnim.LengthOf(clip);
    }
}
