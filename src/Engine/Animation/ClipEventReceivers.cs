/*
 * Calls component methods by an event's name through reflection. Deliver walks the node's
 * components in order and remembers each lookup, so the search in Find runs once for each
 * component and name.
 */
using System.Reflection;

namespace Cinderline.Engine.Animation;

/// <summary>Hands a clip event to the methods of its name, taking a string or nothing, on the components of a node.</summary>
internal sealed class ClipEventReceivers(Node node)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null entry records that a component has no such method, which saves searching again.
    /// </summary>
    private readonly Dictionary<(Component, string), Action<string>?> known = [];

    public void Deliver(ClipEvent passed)
    {
        // Checked anew at each step, because a receiver may destroy the node or change its
        // components.
        for (var i = 0; i < node.Components.Count && !node.IsDestroyed; i++)
        {
            var component = node.Components[i];
            if (!known.TryGetValue((component, passed.Name), out var receiver))
            {
                known[(component, passed.Name)] = receiver = Find(component, passed.Name);
            }

            receiver?.Invoke(passed.Argument);
        }
    }

    private static Action<string>? Find(Component component, string name)
    {
        // Goes from the most derived type upwards, one type at a time, which also reaches private
        // methods of base classes. Within a type, the method taking a string wins.
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            if (type.GetMethod(name, Declared, [typeof(string)]) is { } withText && withText.ReturnType == typeof(void))
            {
                return withText.CreateDelegate<Action<string>>(component);
            }

            if (type.GetMethod(name, Declared, []) is { } plain && plain.ReturnType == typeof(void))
            {
                var call = plain.CreateDelegate<Action>(component);
                return _ => call();
            }
        }

        return null;
    }
}
