namespace Cinderline.Engine.Storage;

/// <summary>
/// A member of a stored record that saves made before it was added lack. Every other member must be in a stored text, or the text
/// is read as damage (<see cref="Json.ReadStored"/>); a new member without this mark would make every older save look damaged.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AddedLaterAttribute : Attribute;
