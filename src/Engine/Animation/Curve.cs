using System.Text.Json.Serialization;

namespace Cinderline.Engine.Animation;

/// <summary>
/// A number, vector or colour keyed over time, written "0:0.8 0.2:1.1:out 0.3:1". A key may name the ease that leads to it,
/// and a first word the ease of all the others. It holds its end values outside its keys.
/// </summary>
[JsonConverter(typeof(CurveJson))]
public sealed class Curve
{
    private readonly Key[] keys;

    private Curve(Key[] keys) => this.keys = keys;

    public static Curve Empty { get; } = new([]);

    public bool HasKeys => keys.Length > 0;

    /// <summary>The time of the last key.</summary>
    public float End => HasKeys ? keys[^1].Time : 0;

    public static Curve Parse(string text) => Parse(text, Ease.Smooth);

    public static Curve Parse(string text, Ease ease)
    {
        var words = ValueText.Words(text).AsSpan();
        if (words.Length > 1 && !words[0].Contains(':'))
        {
            ease = Easing.Parse(words[0]);
            words = words[1..];
        }

        var keys = new Key[words.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = ParseKey(words[i], ease);
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
            {
                throw new FormatException($"the key '{words[i]}' is earlier than the one before it");
            }
        }

        return new(keys);
    }

    /// <summary>The number at a time; 0 without keys.</summary>
    public float Evaluate(float time) => Sample(time).X;

    /// <summary>The value at a time. A single number fills all four places.</summary>
    public Vector4 Sample(float time)
    {
        if (!HasKeys)
        {
            return Vector4.Zero;
        }

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[next == 0 ? 0 : next - 1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = Vector4.Lerp(from.Value, to.Value, to.Ease.At(t));
        return to.Ease == Ease.Smooth ? value + span * t * (1 - t) * ((1 - t) * Slope(next - 1) - t * Slope(next)) : value;
    }

    // A smooth curve rests at its ends and turning points and flows through the other keys, without ever overshooting one.
    private Vector4 Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1)
        {
            return Vector4.Zero;
        }

        var (before, after) = (Rate(index - 1), Rate(index));
        var product = before * after;
        return Vector4.ConditionalSelect(Vector4.GreaterThan(product, Vector4.Zero), 2 * product / (before + after), Vector4.Zero);
    }

    private Vector4 Rate(int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : Vector4.Zero;
    }

    private static Key ParseKey(string word, Ease ease) => word.Split(':') switch
    {
        [var value] => new(0, ParseValue(value), ease),
        [var time, var value] => new(ValueText.Float(time), ParseValue(value), ease),
        [var time, var value, var own] => new(ValueText.Float(time), ParseValue(value), Easing.Parse(own)),
        _ => throw new FormatException($"'{word}' is not a key (time:value or time:value:ease)"),
    };

    private static Vector4 ParseValue(string text)
    {
        if (text.StartsWith('#'))
        {
            var color = Color.Parse(text);
            return new(color.R, color.G, color.B, color.A);
        }

        return bool.TryParse(text, out var on) ? new(on ? 1 : 0) : ValueText.Floats(text) switch
        {
            [var all] => new(all),
            [var x, var y] => new(x, y, 0, 0),
            [var x, var y, var z] => new(x, y, z, 0),
            _ => throw new FormatException($"'{text}' is not a number, a vector or a colour"),
        };
    }

    private readonly record struct Key(float Time, Vector4 Value, Ease Ease);
}
