namespace Cinderline.Framework.Serialization;

/// <summary>The JSON shape of a single object.</summary>
public class SerializationObj<T>
{
    public T? config;

    public SerializationObj()
    {
    }

    public SerializationObj(T target) => config = target;

    public T? ToObj() => config;
}
