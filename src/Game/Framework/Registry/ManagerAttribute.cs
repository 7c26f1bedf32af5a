namespace Cinderline.Framework.Registry;

/// <summary>Registers a class with a manager under a tag. A subclass does not inherit the registration.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class ManagerAttribute(string? stringTag) : Attribute
{
    public string StringTag { get; } = stringTag ?? "";
}
