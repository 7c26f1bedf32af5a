/*
 * Keeps puppet assets by livery key, and applies the livery changes that AssetsService reports.
 * Each report may undress one line and dress another; the line's data is altered first and the
 * manager is then told to update that car. The subscription is renewed whenever the world map
 * changes.
 */
namespace Cinderline.World.Train;

/// <summary>The liveries that the cars have worn, and the changes of livery that the player asks for.</summary>
public sealed class TrainSkins
{
    private readonly Dictionary<string, TrainSkinData> trainSkinDIC = [];
    private readonly SerialDisposable changes = new();
    private readonly SteamTrainManager train;

    public TrainSkins(SteamTrainManager train)
    {
        this.train = train;
        changes.AddTo(train);
        FollowAssets();
        train.Lifetime.On(Service<GameEventService>().ChangeWorldMapSub, FollowAssets);
    }

    /// <summary>
    /// A key added again replaces its asset.
    /// </summary>
    public void AddSkin(string key, PuppetAsset asset) => trainSkinDIC[key] = new(asset);

    public bool HasSkin(string key) => trainSkinDIC.ContainsKey(key);

    /// <summary>
    /// Throws for an unknown key, so ask HasSkin first.
    /// </summary>
    public PuppetAsset GetSkin(string key) => trainSkinDIC[key].dataAsset;

    private void FollowAssets() => changes.Disposable = Service<AssetsService>().SubscribeAssetsSkinService().Subscribe(result =>
    {
        // Undressing comes first: if both lines are the same, the car ends in the new skin.
        Dress(result.UnLoadLine, 0);
        Dress(result.EquipLine, result.SkinID);
    });

    private void Dress(int lineId, int skin)
    {
        // A negative id means no line, and an unchanged skin costs no update.
        if (lineId >= 0 && train.TrainDatas[lineId].skin != skin)
        {
            train.TrainDatas[lineId].skin = skin;
            train.UpdateItemSkin(lineId);
        }
    }

    private readonly record struct TrainSkinData(PuppetAsset dataAsset);
}
