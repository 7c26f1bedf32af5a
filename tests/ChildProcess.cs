using System.Diagnostics;

namespace Cinderline.Tests;

/// <summary>A program that a test has started, and that does not outlive it.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public static string GameFile => typeof(Cinderline.Desktop.Program).Assembly.Location;

    public static string TestsFile => typeof(Program).Assembly.Location;

    public StreamReader Output => process.StandardOutput;

    /// <summary>All that it wrote to standard error; waits for it to end.</summary>
    public string Errors => errors.WaitAsync(Patience).Result;

    public bool HasExited => process.HasExited;

    public int WaitForExit() => process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException("The process does not end.");

    /// <summary>Sends SIGTERM and returns the exit code.</summary>
    public int Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Sends SIGKILL and waits for the end.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
