/*
 * Guards the numbers behind GetCusAdressEnum.Entries, which can shift between builds. One test
 * walks by reflection through the types that registered records and tables are made of, and fails
 * if a key type turns up. The other checks the shipped content's keys against the enum and pins
 * two numbers. KeepsAKey and Inner call each other's results down the type graph, with a fresh
 * seen set for each starting type.
 */
using System.Reflection;
using Microsoft.CodeAnalysis.CSharp;

namespace Cinderline.Tests.Game.Framework;

public class AssetKeyTests
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The build appends the content's other keys in the order of their names, so their numbers move.</summary>
    [Fact]
    public void No_save_record_or_table_keeps_the_number_of_an_asset_key()
    {
        var stored = ClassScan.RegisteredClasses
            .Where(type => type.GetCustomAttribute<DataStructAttribute>() is not null
                || type.GetCustomAttribute<ConfigStructAttribute>() is not null);
        var keeping = stored.Where(type => KeepsAKey(type, [])).Select(type => type.FullName);

        Assert.Empty(keeping);
        // Shows that the walk can find a key at all, here through a list's type argument; a walk
        // that found nothing would pass the line above.
        Assert.True(KeepsAKey(typeof(Keeper), []));
    }

    [Fact]
    public void Every_template_and_table_is_a_key_and_the_listed_keys_keep_their_numbers()
    {
        var keys = GameContent.Shipped.All<Template>().Concat(GameContent.Shipped.All<TextAsset>()).Select(entry => entry.Key);

        // A key that is no valid C# identifier cannot be an enum member's name, so it is passed
        // over.
        Assert.All(
            keys.Where(key => SyntaxFacts.IsValidIdentifier(key)),
            key => Assert.True(Enum.IsDefined(typeof(GetCusAdressEnum.Entries), key), key));
        Assert.Equal((0, 589), ((int)GetCusAdressEnum.Entries.Launcher, (int)GetCusAdressEnum.Entries.UI_Shop_Booster_Panel));
    }

    /// <summary>
    /// A type already seen answers false, which ends cycles. Plain types from other assemblies are
    /// not entered, but generics and arrays are, as they may wrap a key.
    /// </summary>
    private static bool KeepsAKey(Type type, HashSet<Type> seen) => seen.Add(type) && Inner(type).Any(inner =>
        inner.DeclaringType == typeof(GetCusAdressEnum)
        || (inner.Assembly == typeof(GetCusAdressEnum).Assembly || inner.IsGenericType || inner.IsArray) && KeepsAKey(inner, seen));

    private static IEnumerable<Type> Inner(Type type)
    {
        if (type.IsArray)
        {
            return [type.GetElementType()!];
        }

        if (type.IsGenericType)
        {
            return type.GetGenericArguments();
        }

        var fields = type.GetFields(Members).Select(field => field.FieldType);
        var properties = type.GetProperties(Members).Select(property => property.PropertyType);
        // DeclaredOnly leaves out inherited members, so the base type is walked as a type of its
        // own.
        return type.BaseType is { } basis ? [.. fields, .. properties, basis] : [.. fields, .. properties];
    }

    private sealed class Keeper
    {
        public List<GetCusAdressEnum.Entries> Keys { get; } = [];
    }
}
