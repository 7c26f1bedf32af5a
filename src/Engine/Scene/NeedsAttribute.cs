namespace Cinderline.Engine.Scene;

/// <summary>Names a component that is put on the node first, when the node does not have one yet.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NeedsAttribute(Type component) : Attribute
{
    public Type Component { get; } = component;

    internal static Type[] Of(Type type) =>
        [.. type.GetCustomAttributes(typeof(NeedsAttribute), inherit: true).Select(needs => ((NeedsAttribute)needs).Component)];
}
