/*
 * Guards against static state that would leak from one game into the next. It walks the static
 * fields of two assemblies by reflection and lists each one that can be reassigned or whose type
 * can change inside, leaving out GameProcess and generated types. A static readonly int passes,
 * while a static int or a static readonly List<int> is reported.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Cinderline.Tests.Engine.Runtime;

public sealed class StaticStateTests
{
    [Fact]
    public void Nothing_but_the_current_game_is_both_static_and_changeable()
    {
        var offenders =
            from assembly in new[] { typeof(GameProcess).Assembly, typeof(GameStart).Assembly }
            from type in assembly.GetTypes()
            where type != typeof(GameProcess) && !IsGenerated(type)
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && (!field.IsInitOnly || HoldsState(field.FieldType))
            select $"{type.Name}.{field.Name}";

        // Comparing joined names instead of a count makes a failure spell out the fields to look
        // at.
        Assert.Equal("", string.Join(", ", offenders));
    }

    /// <summary>
    /// The name check also catches types nested in a generated one, since FullName includes the
    /// outer type.
    /// </summary>
    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.FullName!.Contains('<', StringComparison.Ordinal);

    /// <summary>Collections that can change, streams, and anything that belongs to a scene.</summary>
    private static bool HoldsState(Type type) =>
        type.IsArray
        || (type.IsAssignableTo(typeof(IEnumerable)) && type is { IsInterface: false, Namespace: "System.Collections.Generic" or "System.Collections.Concurrent" })
        || type.Namespace == "R3"
        || type == typeof(StringBuilder)
        || type == typeof(Random)
        || type == typeof(Node)
        || type.IsAssignableTo(typeof(Component));
}
