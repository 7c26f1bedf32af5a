namespace Cinderline.World.Train;

/// <summary>The keys of the train's assets, and the figures that its pieces share.</summary>
public static class SteamTrainConst
{
    public const string Key_Internal = "Internal_{0}_Level_{1}";
    public const string Key_PuppetDataAsset = "{0}_Puppet_{1}_SkeletonData";
    public const string Key_TrainEffect = "{0}Effect_{1}";

    /// <summary>The world's speed between stations, for which the clips and the smoke are drawn.</summary>
    public const float CruisingSpeed = 6;

    private const float CruisingTimeScale = 1.3f;

    public static float TimeScaleAt(float speed) => speed / CruisingSpeed * CruisingTimeScale;
}
