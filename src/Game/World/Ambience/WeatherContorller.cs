/*
 * Plays a region's weather as spells of particles, divided by stretches of clear sky. Init loads
 * the configs and starts a one-second tick; ChangeRegionUpdate picks the region's config, and from
 * then on Count measures the clear sky and Show starts a spell whose timer has WeatherItem clear
 * it. A station visit stops the particles and holds back new spells. OnCreate must run before the
 * rest, since it finds the WeatherItem that they use.
 */
namespace Cinderline.World.Ambience;

/// <summary>Brings and ends spells of each region's weather.</summary>
public sealed class WeatherContorller : Component
{
    /// <summary>A region begins with its weather; while this is clear, a coin decides.</summary>
    public bool activeOnAwake;

    /// <summary>Seconds of clear sky between two spells.</summary>
    public int activeInterval = 120;

    private List<WeatherConfig> allConfigs = [];
    private WeatherItem weatherItem = null!;
    private WeatherConfig? curWeatherConfig;
    private IDisposable? spell;
    private int curActiveTimeCount;
    private bool isStationIng;

    public static WeatherContorller? Instance => PerGame.Find<WeatherContorller>();

    /// <summary>A spell is on.</summary>
    public bool curWeatherState => weatherItem.curParticleWeather is not null;

    public void Init(BackGroupManager backGroupManager)
    {
        allConfigs = AmbienceConfigs.LoadAll<WeatherConfig>(GameProcess.Current.Content, WeatherConfig.Folder);
        Lifetime.On(backGroupManager.AtStation.DistinctUntilChanged(), Pause);
        Lifetime.Every(1, Count);
        ChangeRegionUpdate(Player.CurrentRegion);
    }

    public void ChangeRegionUpdate(eRegionType region)
    {
        // The last enabled config that lists the region wins; with none, the region stays clear.
        curWeatherConfig = allConfigs.FindLast(config => config.enableConfig && config.activeMaps.Contains((int)region));
        // The old timer goes first, or it would later cut short a spell of the new region.
        spell?.Dispose();
        weatherItem.Clear();
        curActiveTimeCount = 0;
        if (curWeatherConfig is not null)
        {
            activeOnAwake = activeOnAwake || Dice.Range(0, 2) == 1;
            if (activeOnAwake)
            {
                Show(curWeatherConfig);
            }
        }
    }

    protected override void OnCreate()
    {
        PerGame.Set(this);
        weatherItem = Node.Require<WeatherItem>("WeatherItem");
    }

    private void Pause(bool atStation)
    {
        isStationIng = atStation;
        if (atStation)
        {
            weatherItem.curParticleWeather?.StopAllParticle();
        }
        else
        {
            weatherItem.curParticleWeather?.PlayAllParticle();
        }
    }

    private void Count()
    {
        // The count goes on past the interval while a station holds Show back, so a spell that
        // fell due there starts on the first tick after departure.
        if (curWeatherConfig is not null && !curWeatherState && ++curActiveTimeCount >= activeInterval)
        {
            Show(curWeatherConfig);
        }
    }

    private void Show(WeatherConfig weather)
    {
        if (!isStationIng && weather.weatherEffects.Count > 0)
        {
            weatherItem.Show(GameProcess.Current.Content.Get<Template>(Dice.Pick(weather.weatherEffects)));
            spell = Lifetime.After(Dice.Range(weather.lifeTimeMin, weather.lifeTimeMax), weatherItem.Clear);
            curActiveTimeCount = 0;
        }
    }
}
