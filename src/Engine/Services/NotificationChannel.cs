namespace Cinderline.Engine.Services;

/// <summary>A group of notifications, as the device lists it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = NotificationChannel.DefaultImportance)
{
    public const int DefaultImportance = 3;
}
