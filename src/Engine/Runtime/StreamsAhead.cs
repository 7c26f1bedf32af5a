using System.Reflection;

namespace Cinderline.Engine.Runtime;

/// <summary>
/// Compiles ahead, on a pool thread, the reactive streams' code for every value type that a program's streams carry. That code is
/// generic over the program's own enums and structs, which the ahead-of-time compiler leaves to run time, and a world's switch or
/// a window's first opening, subscribing, sending and ending hundreds of subscriptions at once, compiled it in one frame: some 80
/// methods over 20 types, 6 to 10 ms. <see cref="CompileProfile"/> covers it only where the last run did the same early enough for
/// its list to hold it.
/// </summary>
public static class StreamsAhead
{
    private static readonly Assembly Streams = typeof(Observable<>).Assembly;

    private static readonly MethodInfo RehearsalOf =
        typeof(StreamsAhead).GetMethod(nameof(Rehearse), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>Subscribes, sends and ends once, as the game does, for each value type that the assemblies' streams carry.</summary>
    public static void Compile(params Assembly[] assemblies) => Compile(CarriedBy(assemblies));

    /// <summary>Subscribes, sends and ends once, as the game does, for each of these value types.</summary>
    public static void Compile(IEnumerable<Type> carried)
    {
        foreach (var type in carried)
        {
            RehearsalOf.MakeGenericMethod(type).Invoke(null, null);
        }
    }

    /// <summary>
    /// The value types that the assemblies' streams carry, each once. Reading them goes through every field and property of every
    /// type, which makes some 11 MB of garbage for a list of a few dozen types: read it where a collection takes that garbage unseen.
    /// </summary>
    public static Type[] CarriedBy(params Assembly[] assemblies) => [.. assemblies.SelectMany(Carried).Distinct()];

    /// <summary>The value types that the assembly's fields and properties of the streams' types carry.</summary>
    public static IEnumerable<Type> Carried(Assembly assembly)
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        return assembly.GetTypes()
            .SelectMany(type => type.GetFields(Declared).Select(field => field.FieldType)
                .Concat(type.GetProperties(Declared).Select(property => property.PropertyType))
                .Append(type))
            .SelectMany(Lineage)
            .Where(type => type is { IsGenericType: true, ContainsGenericParameters: false } && type.Assembly == Streams)
            .Select(type => type.GetGenericArguments()[0])
            .Where(carried => carried.IsValueType);
    }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var step = type; step is not null; step = step.BaseType)
        {
            yield return step;
        }
    }

    /// <summary>
    /// Plain, filtered, prepended and merged subscriptions to a subject and a property, in both of the game's forms, each sent a
    /// value and then ended from the middle, the head and the tail of its stream's list. A prepended stream hands its subscriber on
    /// wrapped, as made and shared streams do, and a window's close ends such wrapped and merged subscriptions by the dozen.
    /// </summary>
    private static void Rehearse<T>()
    {
        using var bag = new CompositeDisposable();
        using var subject = new Subject<T>();
        using var property = new ReactiveProperty<T>(default!);
        Observable<T>[] streams =
        [
            subject, property, subject.Where(static _ => true), property.Select(static value => value), subject.Prepend(default(T)!),
            subject.Merge(property),
        ];
        foreach (var stream in streams)
        {
            var head = bag.On(stream, static _ => { });
            var middle = bag.On(stream, static () => { });
            var tail = stream.Subscribe(static _ => { });
            subject.OnNext(default!);
            property.OnNext(default!);
            middle.Dispose();
            head.Dispose();
            tail.Dispose();
        }

        subject.OnCompleted();
        _ = subject.IsDisposed;
    }
}
