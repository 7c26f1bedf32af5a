using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cinderline.Framework.Serialization;

/// <summary>The JSON shape of a dictionary: its keys and its values as two parallel lists.</summary>
public class SerializationDictionary<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized, IStoredRule where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    private OrderedDictionary<TKey, TValue> _targetDic;

    public SerializationDictionary() : this([])
    {
    }

    public SerializationDictionary(OrderedDictionary<TKey, TValue> targetDic) => _targetDic = targetDic;

    /// <summary>The live dictionary; the two lists are filled from it at every write.</summary>
    public OrderedDictionary<TKey, TValue> ToDic() => _targetDic;

    void IJsonOnSerializing.OnSerializing()
    {
        try
        {
            keys = [.. _targetDic.Keys];
            values = [.. _targetDic.Values];
        }
        catch (Exception failure)
        {
            Log.Error(" ======  字典 转化出错 ===== " + failure);
            throw;
        }
    }

    // The game writes a value for each key: keys beside values of another number are damage, so that a stored record is mended
    // from an older copy rather than read with some keys dropped. A plain read, and one for the shape alone, drop the unpaired.
    string? IStoredRule.NeverWritten() => keys.Count == values.Count ? null : $"{keys.Count} keys are given with {values.Count} values.";

    void IJsonOnDeserialized.OnDeserialized()
    {
        // The game writes each key once, so a key given twice is damage; read for its shape alone, the text keeps the first
        // value, as a key without a value is dropped.
        _targetDic = [];
        foreach (var (key, value) in keys.Zip(values))
        {
            if (!_targetDic.TryAdd(key, value) && !Json.IsReadingShapeOnly)
            {
                throw new JsonException($"The key {key} is given twice.");
            }
        }
    }
}
