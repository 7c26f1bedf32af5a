using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cinderline.Engine.Animation;

/// <summary>In JSON a curve is the same text as in a template.</summary>
internal sealed class CurveJson : JsonConverter<Curve>
{
    public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Curve.Parse(reader.GetString() ?? "");

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Curves are content: they are read, never saved.");
}
