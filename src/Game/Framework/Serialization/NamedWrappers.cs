namespace Cinderline.Framework.Serialization;

/// <summary>A stored dictionary of whole numbers by number.</summary>
public sealed class DicIntInt(OrderedDictionary<int, int> targetDic) : SerializationDictionary<int, int>(targetDic)
{
    public DicIntInt() : this([])
    {
    }
}

/// <summary>A stored dictionary of texts by name.</summary>
public sealed class DicUesfull_string_string(OrderedDictionary<string, string> targetDic)
    : SerializationDictionary<string, string>(targetDic)
{
    public DicUesfull_string_string() : this([])
    {
    }
}

/// <summary>A stored dictionary of whole numbers by name.</summary>
public sealed class DicUesfull_string_int(OrderedDictionary<string, int> targetDic) : SerializationDictionary<string, int>(targetDic)
{
    public DicUesfull_string_int() : this([])
    {
    }
}

/// <summary>A stored dictionary of long numbers by name.</summary>
public sealed class DicUesfull_string_long(OrderedDictionary<string, long> targetDic) : SerializationDictionary<string, long>(targetDic)
{
    public DicUesfull_string_long() : this([])
    {
    }
}

/// <summary>A stored dictionary of doubles by name.</summary>
public sealed class DicUesfull_string_double(OrderedDictionary<string, double> targetDic)
    : SerializationDictionary<string, double>(targetDic)
{
    public DicUesfull_string_double() : this([])
    {
    }
}

/// <summary>A stored dictionary of floats by name.</summary>
public sealed class DicUesfull_string_float(OrderedDictionary<string, float> targetDic) : SerializationDictionary<string, float>(targetDic)
{
    public DicUesfull_string_float() : this([])
    {
    }
}

/// <summary>A stored list of doubles.</summary>
public sealed class SerializationArray_Double(List<double> target) : SerializationArray<double>(target)
{
    public SerializationArray_Double() : this([])
    {
    }
}

/// <summary>A stored list of whole numbers.</summary>
public sealed class SerializationArray_Int(List<int> target) : SerializationArray<int>(target)
{
    public SerializationArray_Int() : this([])
    {
    }
}

/// <summary>A stored list of texts.</summary>
public sealed class SerializationArray_String(List<string> target) : SerializationArray<string>(target)
{
    public SerializationArray_String() : this([])
    {
    }
}
