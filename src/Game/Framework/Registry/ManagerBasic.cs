using System.Reflection;

namespace Cinderline.Framework.Registry;

/// <summary>The base of manager <typeparamref name="T"/>, which collects the classes that carry <typeparamref name="V"/>.</summary>
public abstract class ManagerBasic<T, V> : IManager
    where T : ManagerBasic<T, V>, new()
    where V : ManagerAttribute
{
    private const BindingFlags Constructors = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    /// <summary>The current game's manager.</summary>
    public static T Inst => PerGame.Get<T>();

    /// <summary>The registered classes by tag, in registration order.</summary>
    public OrderedDictionary<string, ClassData> ClassDataMap_StringKey { get; } = [];

    public virtual void Init()
    {
    }

    public virtual Observable<ExecutionStatus> BroadcastingStation() => Observable.Empty<ExecutionStatus>();

    public void CheckNeedClassType(Type type)
    {
        if (type.GetCustomAttributes<V>(inherit: false).FirstOrDefault() is { StringTag.Length: > 0 } attribute)
        {
            SaveAttribute(attribute.StringTag, new ClassData(attribute, type));
        }
    }

    public void SaveAttribute(string tag, ClassData classData) => ClassDataMap_StringKey[tag] = classData;

    public ClassData? GetClassData(string tag) => ClassDataMap_StringKey.GetValueOrDefault(tag);

    public ClassData? GetClassData<TClass>() => GetClassData(typeof(TClass));

    public ClassData? GetClassData(Type type) => GetAllClassDatas().FirstOrDefault(classData => classData.Type == type);

    public int GetClassDataCount() => ClassDataMap_StringKey.Count;

    public IReadOnlyList<ClassData> GetAllClassDatas() => ClassDataMap_StringKey.Values;

    /// <summary>Constructs a registered class; null when it is not a <typeparamref name="T2"/>.</summary>
    public T2? CreateInstances<T2>(ClassData classData, params object[] args) where T2 : class =>
        Activator.CreateInstance(classData.Type, Constructors, binder: null, args, culture: null) as T2;

    public T2? CreateInstances<T2>(string tag, params object[] args) where T2 : class
    {
        if (GetClassData(tag) is { } classData)
        {
            return CreateInstances<T2>(classData, args);
        }

        Log.Error($"没有找到:{tag} -{typeof(T2).Name}");
        return null;
    }

    public virtual ExecutionStatus CreateExecutionStatus(Type? type, bool hasFinish, string tag = "") => new(type, hasFinish, tag);

    /// <summary>The attribute that a class of this manager was registered with.</summary>
    protected static V AttributeOf(ClassData classData) => (V)classData.Attribute;

    /// <summary>Constructs a registered class that has to be a <typeparamref name="T2"/>.</summary>
    protected T2 Construct<T2>(ClassData classData, params object[] args) where T2 : class =>
        CreateInstances<T2>(classData, args) ?? throw new InvalidCastException($"{classData.Type.Name} is not a {typeof(T2).Name}.");
}
