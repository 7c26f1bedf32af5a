namespace Cinderline.Framework.Registry;

/// <summary>One registered class and the attribute that registered it.</summary>
public sealed record ClassData(ManagerAttribute Attribute, Type Type);
