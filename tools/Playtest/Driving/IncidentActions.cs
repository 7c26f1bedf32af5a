namespace Cinderline.Playtest.Driving;

/// <summary>Brings on a raid, and plays a dig board with knowledge of where the pieces lie.</summary>
public static class IncidentActions
{
    public static void AwaitRobber(this GameDriver game)
    {
        game.SkipAhead(cars: LineIds.Count, level: 5, managed: true);
        game.GiveEarnings(seconds: 600);
        game.WaitUntil(() => FightManager.ins is { isRobber.Value: true }, within: 20, "a robber");
    }

    public static DigGame CurrentDig(this GameDriver game) => game.Component<DigBoard_Mono>("Board").Game;

    /// <summary>Digs so many empty cells, and then so many pieces.</summary>
    public static void Dig(this GameDriver game, int misses, int finds)
    {
        var dig = game.CurrentDig();
        var empty = Enumerable.Range(1, DigGame.Cells).Where(cell => dig.CanDig(cell) && dig.GetRewardID(cell) is null);
        foreach (var cell in empty.Take(misses).Concat(dig.Buried.Take(finds)).ToList())
        {
            game.TapWhenReady($"Board/Cell{cell}/Ground");
        }
    }
}
