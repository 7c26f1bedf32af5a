namespace Cinderline.Growth.Chests;

/// <summary>A developer's check of the odds: opens a chest a frame, for real, and logs how often each band came up.</summary>
internal sealed class ChestTrial(ChestService chests, ChestTypeEnum kind)
{
    private const int Chests = 200;

    private static readonly ImmutableArray<string> BandNames = ["普通", "稀有", "史诗", "传说"];

    private readonly int[] counts = new int[BandNames.Length];

    public IDisposable Start()
    {
        Log.Info("正在开始测试 请勿重复操作");
        MathTestCount();
        return Every.Frame.Take(Chests - 1).Subscribe(_ => MathTestCount(), _ => Report());
    }

    private void MathTestCount() => chests.RangeReward(kind, isGuide: false).ForEach(item => counts[(int)item.Quality]++);

    private void Report()
    {
        Log.Info("===========宝箱测试完毕===========");
        foreach (var (name, count) in BandNames.Zip(counts))
        {
            Log.Info($"{name}次数_{count}");
        }

        Log.Info($"===========测试次数 {Chests}===========");
    }
}
