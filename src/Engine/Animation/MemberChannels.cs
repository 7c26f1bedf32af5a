/*
 * Turns a name such as "Sprite.color" into a clip channel that reads and writes that member on one
 * node's component. For finds the component and member by reflection, then tries each supported
 * type in turn; the match gets a getter and setter from Accessors, wrapped to pass values as a
 * Vector4. Reflection and compiling happen once here, so later reads and writes go straight
 * through delegates bound to that component.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Cinderline.Engine.Animation;

/// <summary>Finds "Component.Member" on a node and reaches it through typed delegates, so that keying it allocates nothing.</summary>
internal static class MemberChannels
{
    private const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public static ClipChannel? For(Node node, string name)
    {
        var dot = name.IndexOf('.');
        var component = node.Components.FirstOrDefault(each => IsCalled(each.GetType(), name[..dot]));
        var member = component?.GetType().GetMember(name[(dot + 1)..], MemberTypes.Field | MemberTypes.Property, AnyCase).FirstOrDefault();
        // Stays null for a missing member or a property without a setter, so each Try below fails
        // and the result is null.
        var type = member is PropertyInfo { CanWrite: true } property ? property.PropertyType : (member as FieldInfo)?.FieldType;

        // A single number fills all four lanes but is read back from X; 2.5 rounds to the even 2.
        return Try<float>(f => new(f), v => v.X)
            ?? Try<int>(i => new(i), v => (int)MathF.Round(v.X))
            ?? Try<bool>(b => new(b ? 1 : 0), v => v.X >= 0.5f)
            ?? Try<Vector2>(p => new(p, 0, 0), v => v.AsVector2())
            ?? Try<Vector3>(p => new(p, 0), v => v.AsVector3())
            ?? Try<Color>(c => new(c.R, c.G, c.B, c.A), v => new(v.X, v.Y, v.Z, v.W));

        ClipChannel? Try<T>(Func<T, Vector4> pack, Func<Vector4, T> unpack)
        {
            if (type != typeof(T))
            {
                return null;
            }

            // A matching type proves that component and member were found.
            var (get, set) = Accessors<T>(component!, member!);
            return new(node, () => pack(get()), value => set(unpack(value)));
        }
    }

    private static bool IsCalled(Type? type, string name) =>
        type is not null
        && (type.Name == name || type.GetCustomAttribute<TemplateNameAttribute>()?.Name == name || IsCalled(type.BaseType, name));

    private static (Func<T> Get, Action<T> Set) Accessors<T>(Component component, MemberInfo member)
    {
        if (member is PropertyInfo property)
        {
            return (property.GetMethod!.CreateDelegate<Func<T>>(component), property.SetMethod!.CreateDelegate<Action<T>>(component));
        }

        // A field has no accessor method to bind, so its delegates are compiled from expressions.
        var field = Expression.Field(Expression.Constant(component), (FieldInfo)member);
        var value = Expression.Parameter(typeof(T));
        var assign = Expression.Assign(field, value);
        return (Expression.Lambda<Func<T>>(field).Compile(), Expression.Lambda<Action<T>>(assign, value).Compile());
    }
}
