namespace Cinderline.Engine.Runtime;

/// <summary>The single instances of the current game: its managers, scene singletons and the host's services.</summary>
public static class PerGame
{
    public static T Get<T>() where T : class, new() => GameProcess.Current.Get<T>();

    public static T? Find<T>() where T : class => GameProcess.Current.Find<T>();

    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This game has no {typeof(T).Name}.");

    public static T Set<T>(T value) where T : class => GameProcess.Current.Set(value);
}
