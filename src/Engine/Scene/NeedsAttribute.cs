using System.Collections.Concurrent;

namespace Cinderline.Engine.Scene;

/// <summary>Names a component that is put on the node first, when the node does not have one yet.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NeedsAttribute(Type component) : Attribute
{
    public Type Component { get; } = component;

    private static readonly ConcurrentDictionary<Type, Type[]> Known = new();

    /// <summary>What a kind of component needs, read once for each kind: reading attributes makes new objects at every call.</summary>
    internal static Type[] Of(Type type) => Known.GetOrAdd(
        type,
        static type => [.. type.GetCustomAttributes(typeof(NeedsAttribute), inherit: true).Select(needs => ((NeedsAttribute)needs).Component)]);
}
