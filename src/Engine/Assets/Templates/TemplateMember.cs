using System.Reflection;

namespace Cinderline.Engine.Assets.Templates;

/// <summary>
/// A field or property that a template may set, with the setter that its assembly compiled for it, if any: setting a member
/// through reflection compiles calling code while the game runs, for every member, the first time it is set.
/// </summary>
internal sealed record TemplateMember(Type Owner, MemberInfo Info, Action<object, object>? Compiled = null)
{
    public Type Type => Info is PropertyInfo property ? property.PropertyType : ((FieldInfo)Info).FieldType;

    public static IEnumerable<TemplateMember> All(Type owner, Func<MemberInfo, Action<object, object>?> compiled) => owner
        .GetMembers(BindingFlags.Public | BindingFlags.Instance)
        .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true })
        .Select(member => new TemplateMember(owner, member, compiled(member)));

    public void Set(object target, object value)
    {
        // Reflection also widens numbers and sets a null as the default of a value, which a compiled setter leaves to it.
        if (Compiled is not null && Type.IsInstanceOfType(value))
        {
            Compiled(target, value);
        }
        else if (Info is PropertyInfo property)
        {
            property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        else
        {
            ((FieldInfo)Info).SetValue(target, value);
        }
    }
}
