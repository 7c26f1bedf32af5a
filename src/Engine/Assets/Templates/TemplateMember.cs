using System.Reflection;

namespace Cinderline.Engine.Assets.Templates;

/// <summary>A field or property that a template may set.</summary>
internal sealed record TemplateMember(Type Owner, MemberInfo Info)
{
    public Type Type => Info is PropertyInfo property ? property.PropertyType : ((FieldInfo)Info).FieldType;

    public static IEnumerable<TemplateMember> All(Type owner) => owner
        .GetMembers(BindingFlags.Public | BindingFlags.Instance)
        .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true })
        .Select(member => new TemplateMember(owner, member));

    public void Set(object target, object value)
    {
        if (Info is PropertyInfo property)
        {
            property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        else
        {
            ((FieldInfo)Info).SetValue(target, value);
        }
    }
}
