namespace Cinderline.Screens.Statistics;

/// <summary>The statistics panel reads the other records directly, so its service has nothing to run.</summary>
[Observer("StatisticsService")]
public sealed class StatisticsService : BasicGameService;
