namespace Cinderline.Framework.Analytics;

/// <summary>Reports which band a value falls in.</summary>
[Observer("GADesignEventService")]
public sealed class GAEventService : BasicGameService
{
    public static T? GetEleFromArray<T>(T[] array, int index) => array.ElementAtOrDefault(index);

    /// <summary>Sends the key of the band that holds <paramref name="factor"/>. There is one more key than rising thresholds.</summary>
    public void MultipleJudgments<T>(string[] GA_KeyArray, T factor, params T[] thresholds) where T : INumber<T>
    {
        if (GA_KeyArray.Length == 0 || thresholds.Length == 0)
        {
            Log.Error("传入的数组长度必须大于0");
        }

        if (thresholds.Length == 0)
        {
            return;
        }

        if (GetEleFromArray(GA_KeyArray, thresholds.Count(threshold => factor >= threshold)) is { Length: > 0 } key)
        {
            Track(key);
        }
        else
        {
            Log.Error("缺少埋点词条");
        }
    }
}
