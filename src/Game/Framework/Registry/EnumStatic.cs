namespace Cinderline.Framework.Registry;

/// <summary>Lists and looks up an enumeration's members, ordered by their values read as unsigned: a negative one comes last.</summary>
public static class EnumStatic
{
    /// <summary>The member of exactly this name. Anything else fails, a number too.</summary>
    public static T EnumParseByStr<T>(string enumStr) where T : struct, Enum =>
        IsMemberName<T>(enumStr) ? Enum.Parse<T>(enumStr) : throw new ArgumentException($"{typeof(T).Name} has no member \"{enumStr}\".");

    public static bool IsMemberName<T>(string? name) where T : struct, Enum => name is not null && Enum.IsDefined(typeof(T), name);

    public static string[] GetStrArrayByType<T>() where T : struct, Enum => Enum.GetNames<T>();

    public static T[] GetArrayByType<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static int GetEnumLength<T>() where T : struct, Enum => Members<T>.InOrder.Length;

    public static T GetValueByIndex<T>(int index) where T : struct, Enum => Members<T>.InOrder[index];

    /// <summary>The member's position, or -1 for a value that no member has.</summary>
    public static int GetIndexByValue<T>(T type) where T : struct, Enum => Members<T>.InOrder.IndexOf(type);

    private static class Members<T> where T : struct, Enum
    {
        public static readonly ImmutableArray<T> InOrder = [.. Enum.GetValues<T>()];
    }
}
