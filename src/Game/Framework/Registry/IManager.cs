namespace Cinderline.Framework.Registry;

/// <summary>One of the game's central objects: it collects the classes that carry its attribute, and loads them.</summary>
public interface IManager
{
    /// <summary>Called once, after every class has been offered.</summary>
    void Init();

    /// <summary>A subscription starts the manager's loading work and receives its progress.</summary>
    Observable<ExecutionStatus> BroadcastingStation();

    /// <summary>Registers the class if it declares this manager's attribute with a tag.</summary>
    void CheckNeedClassType(Type type);

    T2? CreateInstances<T2>(ClassData classData, params object[] args) where T2 : class;

    ClassData? GetClassData(string tag);

    ClassData? GetClassData<TClass>();

    ClassData? GetClassData(Type type);

    int GetClassDataCount();

    /// <summary>Stores a registration. A tag that is already there keeps its place in the order.</summary>
    void SaveAttribute(string tag, ClassData classData);
}
