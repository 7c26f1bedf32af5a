using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Cinderline.Engine.Storage;

/// <summary>Bends the serializer's view of a class into that of a plain record, as <see cref="Json"/> describes it.</summary>
internal static class PlainRecordContract
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Apply(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        if (!record.Type.IsAbstract && Nullable.GetUnderlyingType(record.Type) is null)
        {
            // Made by reflection, as the fields below are reached, rather than by a compiled constructor call.
            record.CreateObject = Maker(record.Type);
        }

        foreach (var member in record.Properties.ToArray())
        {
            if (IsStored(member.AttributeProvider))
            {
                Adapt(member);
            }
            else
            {
                record.Properties.Remove(member);
            }
        }
    }

    /// <summary>
    /// Holds a stored text to what the game writes: every member that is written and read must be there, and hold only the values
    /// that <see cref="StoredValueRule"/> admits, and an <see cref="IStoredRule"/> must keep its own rule. Runs after
    /// <see cref="Apply"/>.
    /// </summary>
    public static void RequireWhole(JsonTypeInfo record) => Require(record, keepShapeOnly: false);

    /// <summary>
    /// Holds a stored text only to its shape: every member must be there with a value of its JSON type, but a value that
    /// <see cref="StoredValueRule"/> refuses is not taken, and the member keeps what a new record holds; so does a list or a
    /// dictionary that holds such a value at any depth. Runs after <see cref="Apply"/>.
    /// </summary>
    public static void RequireShape(JsonTypeInfo record) => Require(record, keepShapeOnly: true);

    private static void Require(JsonTypeInfo record, bool keepShapeOnly)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        if (!keepShapeOnly && record.Type.IsAssignableTo(typeof(IStoredRule)))
        {
            var read = record.OnDeserialized;
            record.OnDeserialized = owner =>
            {
                read?.Invoke(owner);
                if (((IStoredRule)owner).NeverWritten() is { } wrong)
                {
                    throw new JsonException($"{record.Type.Name} holds what the game never writes: {wrong}");
                }
            };
        }

        if (keepShapeOnly)
        {
            var (starting, ended) = (record.OnDeserializing, record.OnDeserialized);
            record.OnDeserializing = owner =>
            {
                ShapeOnlyReading.OfCurrentGame.Enter();
                starting?.Invoke(owner);
            };
            record.OnDeserialized = owner =>
            {
                ShapeOnlyReading.OfCurrentGame.Leave();
                ended?.Invoke(owner);
            };
        }

        foreach (var member in record.Properties)
        {
            if (member.Set is not { } set)
            {
                continue;
            }

            // Read for its shape alone, a record that lacks a member, or holds a value of another kind there, keeps the rest.
            member.IsRequired = !keepShapeOnly && member.AttributeProvider?.IsDefined(typeof(AddedLaterAttribute), inherit: true) != true;
            var wrongOf = member.AttributeProvider is { } provider ? StoredValueRule.For(member.PropertyType, provider) : null;
            var name = member.Name;
            if (keepShapeOnly)
            {
                var isCollection = StoredValueRule.IsCollection(member.PropertyType);
                member.CustomConverter ??= (JsonConverter)Activator.CreateInstance(typeof(Passing<>).MakeGenericType(member.PropertyType))!;
                member.Set = (owner, value) =>
                {
                    var reading = ShapeOnlyReading.OfCurrentGame;
                    var refusedInside = isCollection && reading.RefusedSinceLastMember;
                    if (reading.TakePassedOver() || refusedInside || (value is not null && wrongOf?.Invoke(value) is not null) || !Took(set, owner, value))
                    {
                        reading.Refuse($"{record.Type.Name}.{name}");
                    }

                    reading.MemberDone();
                };
            }
            else if (wrongOf is not null)
            {
                member.Set = (owner, value) => set(owner, value is null || wrongOf(value) is not { } wrong
                    ? value
                    : throw new JsonException($"{record.Type.Name}.{name} holds {Shown(wrong)}, which the game never writes."));
            }
        }
    }

    /// <summary>
    /// Reads a member's value as its type is read, and passes over one that cannot be, as a text where a number belongs, so that
    /// the member keeps what a new record holds. Only for reading a stored text for its shape.
    /// </summary>
    private sealed class Passing<T> : JsonConverter<T>
    {
        // A null where a value belongs is passed over too; one in a member that may be null is read as itself.
        public override bool HandleNull => true;

        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var reading = ShapeOnlyReading.OfCurrentGame;
            var start = reader;
            var depth = reading.Depth;
            try
            {
                return (T?)JsonSerializer.Deserialize(ref reader, options.GetTypeInfo(typeof(T)));
            }
            catch (Exception refused) when (refused is JsonException or FormatException or OverflowException or InvalidOperationException)
            {
                reader = start;
                reader.Skip();
                reading.PassOver(depth);
                return default;
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options.GetTypeInfo(typeof(T)));
    }

    /// <summary>Sets the member; false when its own setter refuses the value, as a text that names no member of an enum.</summary>
    private static bool Took(Action<object, object?> set, object owner, object? value)
    {
        try
        {
            set(owner, value);
            return true;
        }
        catch (Exception refused) when (refused is ArgumentException or FormatException or OverflowException or JsonException)
        {
            return false;
        }
    }

    private static string Shown(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static Func<object> Maker(Type type) => type.GetConstructor(AnyInstance, Type.EmptyTypes) is null
        ? () => RuntimeHelpers.GetUninitializedObject(type)
        : () => Activator.CreateInstance(type, nonPublic: true)!;

    private static bool IsStored(ICustomAttributeProvider? member) =>
        member is not null
        && !member.IsDefined(typeof(JsonIgnoreAttribute), inherit: true)
        && !member.IsDefined(typeof(NonSerializedAttribute), inherit: true)
        && (member is FieldInfo || member.IsDefined(typeof(JsonIncludeAttribute), inherit: true));

    private static void Adapt(JsonPropertyInfo member)
    {
        // Reflection reaches a field, read-only ones too, without compiling an accessor for each, which a start-up that reads many
        // tables and records once would otherwise pay for.
        if (member.AttributeProvider is FieldInfo field)
        {
            member.Get = field.GetValue;
            member.Set = field.SetValue;
        }

        if (member.Get is { } get && EmptyList(member.PropertyType) is { } empty)
        {
            member.Get = owner => get(owner) ?? empty;
        }

        // A null in the text must not replace the default of a member that may not be null.
        if (member.Set is { } set && !member.IsSetNullable && !member.PropertyType.IsValueType)
        {
            member.Set = (owner, value) =>
            {
                if (value is not null)
                {
                    set(owner, value);
                }
            };
        }
    }

    private static object? EmptyList(Type type) => type switch
    {
        { IsArray: true } => Array.CreateInstanceFromArrayType(type, 0),
        { IsAbstract: false } when type.IsAssignableTo(typeof(IList)) && !type.IsAssignableTo(typeof(IDictionary)) =>
            Activator.CreateInstance(type),
        _ => null,
    };
}
