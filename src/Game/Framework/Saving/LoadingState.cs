namespace Cinderline.Framework.Saving;

/// <summary>A record's notice that it has loaded.</summary>
public sealed class LoadingState(Type recordType, bool loadingCompleted)
{
    public Type type { get; } = recordType;

    public bool LoadingCompleted { get; } = loadingCompleted;
}
