/*
 * Maps a string key to an object and one of its public methods, which is looked up by reflection
 * on registration and invoked by BreadCast. The constructor hands the new object to PerGame, where
 * Instance finds it. An unknown method or key is logged and otherwise ignored.
 */
using System.Reflection;

namespace Cinderline.Ui.Motion;

/// <summary>Calls public methods by name, one listener to a key.</summary>
public sealed class ReflectionBroadCast
{
    private readonly Dictionary<string, Observer> observerDic = [];

    public ReflectionBroadCast() => PerGame.Set(this);

    /// <summary>The one made last.</summary>
    public static ReflectionBroadCast? Instance => PerGame.Find<ReflectionBroadCast>();

    public void RegistListener(object instance, string methodName) => RegistListener(methodName, instance, methodName);

    public void RegistListener(string key, object instance, string methodName)
    {
        // An overloaded name makes GetMethod throw instead of returning null.
        if (instance.GetType().GetMethod(methodName) is { } method)
        {
            observerDic[key] = new(instance, method);
        }
        else
        {
            Log.Error($"Error : Method {methodName} not find");
        }
    }

    public void BreadCast(string key, params object?[] arguments)
    {
        if (observerDic.TryGetValue(key, out var copyObs))
        {
            // The arguments must fit the method's parameters in number and type, or Invoke throws.
            copyObs.method.Invoke(copyObs.instance, arguments);
        }
        else
        {
            Log.Error($"Waring : this {key} not find observer");
        }
    }

    public void ClearKey(string key) => observerDic.Remove(key);

    public void ClearAll() => observerDic.Clear();

    private sealed record Observer(object instance, MethodInfo method);
}
