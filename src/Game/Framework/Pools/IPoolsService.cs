namespace Cinderline.Framework.Pools;

/// <summary>A registry of named pools. An empty pool name stands for the name of the class asked for.</summary>
public interface IPoolsService
{
    /// <summary>
    /// Creates the pool of a template, named after its key or, without <paramref name="useNameSetKey"/>, after the class.
    /// </summary>
    void CreateNewTypePool<T>(
        GetCusAdressEnum.Entries key, int initCapacity, int maxCapacity, bool isUISuite, bool useNameSetKey,
        Callback? CreatePoolFinish = null, bool autoCreate = true) where T : class, IPoolable;

    /// <summary>Each subscription takes one object: at once, unless its template has yet to load. The taker places it.</summary>
    Observable<T> AllocateMono<T>(string poolName = "") where T : class, IPoolable;

    /// <summary>Gives an object back. One that the pool has no room for is destroyed.</summary>
    void RecycleMono<T>(T? obj, string poolName = "") where T : class, IPoolable;
}
