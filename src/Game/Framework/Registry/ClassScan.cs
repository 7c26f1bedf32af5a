using System.Reflection;

namespace Cinderline.Framework.Registry;

/// <summary>Finds the managers, offers them the registered classes in the stated order, and initialises them.</summary>
public static class ClassScan
{
    private const string ManagerNamePrefix = "ZoRavovUrodu.";

    private static readonly ImmutableArray<Type> AllClasses = [.. typeof(ClassScan).Assembly.GetTypes()];

    private static readonly ImmutableArray<Type> ManagerClasses =
        [.. AllClasses.Where(IsManager).OrderBy(type => RegistrationOrder.Managers.IndexOf(type.Name))];

    /// <summary>Every class of the game that carries a registration attribute.</summary>
    public static ImmutableArray<Type> RegisteredClasses { get; } = [.. AllClasses.Where(type => RegistrationOf(type) is not null)];

    /// <summary>Scans the whole game. Gives the managers by qualified name, in their order.</summary>
    public static OrderedDictionary<string, IManager> Run() => Run(RegisteredClasses);

    /// <summary>Sets the current game's managers up with these classes alone.</summary>
    public static OrderedDictionary<string, IManager> Run(params IEnumerable<Type> classes)
    {
        var managers = new OrderedDictionary<string, IManager>();
        foreach (var type in ManagerClasses)
        {
            managers.Add(ManagerNamePrefix + type.Name, (IManager)type.BaseType!.GetProperty("Inst")!.GetValue(null)!);
        }

        foreach (var type in classes.Distinct().OrderBy(PlaceOf).ThenBy(type => type.FullName, StringComparer.Ordinal))
        {
            foreach (var manager in managers.Values)
            {
                manager.CheckNeedClassType(type);
            }
        }

        foreach (var manager in managers.Values)
        {
            manager.Init();
        }

        return managers;
    }

    private static bool IsManager(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(ManagerBasic<,>);

    private static ManagerAttribute? RegistrationOf(Type type) =>
        type.GetCustomAttributes<ManagerAttribute>(inherit: false).FirstOrDefault();

    private static int PlaceOf(Type type) => RegistrationOf(type) is { } registration ? RegistrationOrder.PlaceOf(registration) : 0;
}
