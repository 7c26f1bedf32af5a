namespace Cinderline.Engine.Storage;

/// <summary>
/// A stored whole number that the game may leave below zero, such as a difference, or a -1 that stands for none. Any other whole
/// number in a stored text is a count, an index, an id or a time, and one below zero is read as damage by
/// <see cref="Json.ReadStored"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SignedAttribute : Attribute;
