namespace Cinderline.Playtest.Driving;

/// <summary>The game faulted, or did not do what a script or a test expected of it.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>A failure as the tool prints it: with a stack only where the fault lies in code.</summary>
    public static string Describe(Exception fault) => fault switch
    {
        PlaytestException { InnerException: { } cause } when HasUsefulStack(cause) => $"{fault.Message}\n{cause}",
        _ => HasUsefulStack(fault) ? fault.ToString() : fault.Message,
    };

    private static bool HasUsefulStack(Exception fault) =>
        fault.StackTrace is not null && fault is not (PlaytestException or ContentException or IOException or InvalidDataException);
}
