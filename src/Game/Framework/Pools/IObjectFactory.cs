namespace Cinderline.Framework.Pools;

/// <summary>Makes a pool's objects, at once or as soon as it can.</summary>
public interface IObjectFactory<T>
{
    /// <summary>The handle of the template, once it has loaded.</summary>
    AssetHandle? handle { get; set; }

    void Create(Callback<T> finish);

    void CreateArray(int count, Callback<T[]> finish);
}
