namespace Cinderline.Engine.Services;

/// <summary>A notice that falls due at <paramref name="FireTime"/>, in the device's local time, and then at every repeat.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, TimeSpan? RepeatInterval = null);
