namespace Cinderline.Framework.Registry;

/// <summary>The base of a class of which a game has one instance, made on first use.</summary>
public abstract class Singleton2<T> where T : class, new()
{
    private static readonly Lock lockObj = new();

    public static T Instance
    {
        get
        {
            lock (lockObj)
            {
                return PerGame.Get<T>();
            }
        }
    }
}
