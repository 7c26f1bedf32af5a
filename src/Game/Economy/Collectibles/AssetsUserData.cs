/*
 * Keeps the owned assets as a plain list during play and as a serialisable array in the save:
 * Restore copies the stored array into the list, and Store builds a new stored shape from the list
 * as it stands.
 */
namespace Cinderline.Economy.Collectibles;

/// <summary>The assets that the player owns.</summary>
[DataStruct("AssetsUserData", "ZoRavovUrodu.AssetsUserData")]
public sealed class AssetsUserData : WrappedRecord<AssetsUserData.Stored>
{
    public List<AssetsBasicUserData> assetsBaseUserDatas = [];

    protected override void Restore(Stored stored) => assetsBaseUserDatas = stored.assetsDataList.ToList();

    protected override Stored Store() => new() { assetsDataList = new(assetsBaseUserDatas) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class Stored
    {
        public SerializationArray<AssetsBasicUserData> assetsDataList = new();
    }
}
