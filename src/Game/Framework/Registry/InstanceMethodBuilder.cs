using System.Reflection;

namespace Cinderline.Framework.Registry;

/// <summary>Turns a reflected method without arguments into a delegate.</summary>
public static class InstanceMethodBuilder
{
    public static Callback CreateInstanceMethod(object instance, MethodInfo method) => Bound<Callback>(instance, method);

    /// <summary>A delegate that takes the object as its first argument.</summary>
    public static Callback<TInstanceType> CreateMethod<TInstanceType>(MethodInfo method) => Build<Callback<TInstanceType>>(null, method);

    internal static TDelegate Bound<TDelegate>(object instance, MethodInfo method) where TDelegate : Delegate
    {
        ArgumentNullException.ThrowIfNull(instance);
        return Build<TDelegate>(instance, method);
    }

    internal static TDelegate Build<TDelegate>(object? instance, MethodInfo method) where TDelegate : Delegate
    {
        ArgumentNullException.ThrowIfNull(method);
        return Delegate.CreateDelegate(typeof(TDelegate), instance, method, throwOnBindFailure: false) as TDelegate
            ?? throw new InvalidCastException($"{method.Name} does not fit {typeof(TDelegate).Name}.");
    }
}

/// <summary>Turns a reflected method of one argument into a delegate.</summary>
public static class InstanceMethodBuilder<T>
{
    public static Callback<T> CreateInstanceMethod(object instance, MethodInfo method) =>
        InstanceMethodBuilder.Bound<Callback<T>>(instance, method);

    public static Callback<TInstanceType, T> CreateMethod<TInstanceType>(MethodInfo method) =>
        InstanceMethodBuilder.Build<Callback<TInstanceType, T>>(null, method);
}

/// <summary>Turns a reflected method of two arguments into a delegate.</summary>
public static class InstanceMethodBuilder<T, TReturnValue>
{
    public static Callback<T, TReturnValue> CreateInstanceMethod(object instance, MethodInfo method) =>
        InstanceMethodBuilder.Bound<Callback<T, TReturnValue>>(instance, method);

    public static Callback<TInstanceType, T, TReturnValue> CreateMethod<TInstanceType>(MethodInfo method) =>
        InstanceMethodBuilder.Build<Callback<TInstanceType, T, TReturnValue>>(null, method);
}
