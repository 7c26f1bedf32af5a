namespace Cinderline.Playtest.Lint.Rules;

/// <summary>
/// The train and its people are all drawn: every livery as engine, car and last car with its cutaway and, the rarer it is, the more
/// ornaments that move; every manager, visitor and robber with the motions the game plays, passengers in their numbers of looks,
/// and each car's room in every stage, also as a stage of its own.
/// </summary>
public sealed class ArtCountRule : ILintRule
{
    private const int CollectibleLiveries = 21;
    private const int Managers = HumansPoolService.ManagerCount;
    private const int Rooms = LineIds.Count;
    private const int RoomStages = 6;

    private static readonly string[] Liveries =
        [.. Enumerable.Range(0, CollectibleLiveries + 1).Select(n => $"Puppet_{n}"), "activity_UFO", "activity_Asset"];

    /// <summary>The ornaments that move by themselves once they have a sprite.</summary>
    private static readonly string[] Ornaments = ["Spinner", "Swinger", "Glimmer"];

    private static readonly string[] PersonClips = [PuppetAnimName.HumanIdle, PuppetAnimName.HumanWalk, PuppetAnimName.HumanSpecial];

    /// <summary>Each kind of passenger, and how many looks (skins) it needs at least.</summary>
    private static readonly (string Key, int Looks)[] Passengers =
        [("Manager_lr1_SkeletonData", 40), ("Manager_lr2_SkeletonData", 24), ("passenger_boy", 12), ("passenger_girl", 5)];

    public IEnumerable<string> Check(LintContext lint) => [.. Cars(lint), .. Ornamented(lint), .. People(lint), .. Interiors(lint)];

    private static IEnumerable<string> Cars(LintContext lint)
    {
        IEnumerable<(ETrainType type, string livery)> shells = Enum.GetValues<ETrainType>().SelectMany(type => Liveries.Select(livery => (type, livery)))
            .Concat([(ETrainType.Body, "Lock"), (ETrainType.Tail, "Lock")]);
        return shells.SelectMany(shell => Clips(
            lint,
            $"{shell.type}_{shell.livery}_SkeletonData",
            [PuppetAnimName.OfCar(shell.type, isCutAway: false), PuppetAnimName.OfCar(shell.type, isCutAway: true)],
            mustLoop: true));
    }

    /// <summary>A rarer livery outshines a common one: a rare engine and car have at least one ornament that moves, a legendary two.</summary>
    private static IEnumerable<string> Ornamented(LintContext lint) =>
        from row in new AssetsData(lint.Content.Get<TextAsset>("AssetsData").Text).assetsBaseDatas
        let least = (int)row.QualityEnum
        from type in new[] { ETrainType.Head, ETrainType.Body }
        let key = $"{type}_Puppet_{row.Skin}_SkeletonData"
        where lint.Content.Has<PuppetAsset>(key)
        let moving = lint.Content.Get<PuppetAsset>(key).Parts.Count(part => Ornaments.Contains(part.Name) && part.Sprite is not null)
        where moving < least
        select $"{key} is {row.QualityEnum} but has {moving} moving ornaments, not {least}";

    private static IEnumerable<string> People(LintContext lint) =>
    [
        .. Enumerable.Range(0, Managers).SelectMany(id => Clips(lint, $"Manager_{id}_SkeletonData", PersonClips)),
        .. Clips(lint, "adviser", PersonClips),
        .. Clips(lint, "thief", PersonClips),
        .. Clips(lint, "Manager_jiefei_SkeletonData", [PuppetAnimName.HumanIdle, PuppetAnimName.HumanWalk]),
        .. Clips(lint, "Manager_jiefeima_SkeletonData", ["walk1"]),
        .. Passengers.SelectMany(kind => Clips(lint, kind.Key, PersonClips).Concat(
            lint.Content.Has<PuppetAsset>(kind.Key) && lint.Content.Get<PuppetAsset>(kind.Key).Skins.Count is var looks && looks < kind.Looks
                ? [$"{kind.Key} has {looks} looks, not {kind.Looks}"]
                : [])),
    ];

    private static IEnumerable<string> Clips(LintContext lint, string key, string[] clips, bool mustLoop = false)
    {
        if (!lint.Content.Has<PuppetAsset>(key))
        {
            return [$"the puppet {key} is missing"];
        }

        var puppet = lint.Content.Get<PuppetAsset>(key);
        return clips.Select(name => (name, clip: puppet.FindClip(name)))
            .Where(found => found.clip is null || (mustLoop && !found.clip.Loop))
            .Select(found => found.clip is null ? $"{key} has no clip \"{found.name}\"" : $"{key}: \"{found.name}\" does not loop");
    }

    private static IEnumerable<string> Interiors(LintContext lint)
    {
        // A room is built in the shared game, which makes it current for the templates' components.
        _ = lint.Game;
        foreach (var id in Enumerable.Range(0, Rooms))
        {
            var key = $"Internal_{id}";
            if (!lint.Content.Has<Template>(key))
            {
                yield return $"the room {key} is missing";
                continue;
            }

            var room = lint.Content.Get<Template>(key).Instantiate();
            var stages = room.Children.Count(stage => stage.AllInChildren<SpriteView>().Any(view => view.Sprite is not null));
            if (stages != RoomStages || room.Get<SteamTrainInternal>() is null)
            {
                yield return $"{key} has {stages} furnished stages, not {RoomStages}";
            }

            room.Destroy();
            foreach (var level in Enumerable.Range(0, RoomStages))
            {
                var stage = string.Format(SteamTrainConst.Key_Internal, id, level);
                if (!lint.Content.Has<Template>(stage))
                {
                    yield return $"the stage {stage} is missing";
                }
            }
        }
    }
}
