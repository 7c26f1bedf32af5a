using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cinderline.Tests.Engine.Assets;

public sealed class TemplateSetterTests
{
    private static readonly Assembly[] Assemblies = [typeof(Component).Assembly, typeof(TrainLauncher).Assembly];

    [Fact]
    public void EveryMemberThatATemplateMaySetHasACompiledSetterWhereItsAssemblyCanCallOne()
    {
        var types = new ComponentTypes(Assemblies);
        Type[] owners =
        [
            typeof(Node),
            .. Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract),
        ];

        var missing = owners
            .SelectMany(owner => TemplateMember.All(owner, _ => null).Select(member => types.Member(owner, member.Info.Name)!))
            .Where(member => member.Compiled is null && Callable(member.Info))
            .Select(member => $"{member.Info.DeclaringType}.{member.Info.Name}")
            .Distinct();

        Assert.Empty(missing);
        Assert.Contains(owners, type => type.Name.EndsWith("_Mono", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(nameof(Node.Alpha), 0.25f, 0.25f)]
    [InlineData(nameof(Node.Alpha), 2, 2f)]
    [InlineData(nameof(Node.Alpha), null, 0f)]
    [InlineData(nameof(Node.ActiveSelf), false, false)]
    public void ASetterSetsAsReflectionWouldWideningNumbersAndTakingNullForTheDefault(string name, object? value, object expected)
    {
        using var game = new GameDriver(new() { Launch = false });
        var node = new Node("Sample");
        var member = new ComponentTypes(Assemblies).Member(typeof(Node), name)!;

        member.Set(node, value!);

        Assert.Equal(expected, ((PropertyInfo)member.Info).GetValue(node));
    }

    // A setter that is not public, or that only an initialiser may call, is left to reflection; so is a member of a generic type.
    // The bases that the binding generator writes for views fill their own fields as they bind.
    private static bool Callable(MemberInfo member) =>
        member.DeclaringType is { IsGenericType: false } owner && !owner.Name.EndsWith("_wire", StringComparison.Ordinal)
        && (member is not PropertyInfo property
            || property.SetMethod is { IsPublic: true } setter
            && !setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)));
}
