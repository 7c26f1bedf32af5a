namespace Cinderline.Desktop.Hosting;

/// <summary>How the program ended.</summary>
public static class ExitCode
{
    public const int Success = 0;

    /// <summary>The game could not run, or could not write its last save.</summary>
    public const int Failure = 1;

    /// <summary>The command line or settings.json is at fault.</summary>
    public const int Usage = 2;
}
