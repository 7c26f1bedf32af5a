namespace Cinderline.Framework.Serialization;

/// <summary>The JSON shape of a list: a table's rows, or a list in a save record.</summary>
public class SerializationArray<T>
{
    public List<T> config = [];

    /// <summary>A table's rows for the old variant of the numerical test. A reader takes a text without them.</summary>
    [AddedLater] public List<T> config2 = [];

    public SerializationArray()
    {
    }

    public SerializationArray(List<T> target)
    {
        if (target.Count > 0)
        {
            config = target;
        }
    }

    public List<T> ToList() => config;

    public List<T> ToList2() => config2;

    public T ToFirst() => config[0];
}
