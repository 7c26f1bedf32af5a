using System.Globalization;

namespace Cinderline.Desktop.Hosting;

/// <summary>
/// The log of this run, beside that of the one before. Unexpected faults are always kept; the rest only for a developer.
/// A log that cannot be written never stops the game.
/// </summary>
internal sealed class LogFile(string folder, bool keepEverything) : IDisposable
{
    private const long LargestSize = 8 << 20;

    private readonly Lock gate = new();
    private readonly StreamWriter? file = Open(folder);
    private readonly HashSet<string> faultsSeen = [];

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            // A fault in a callback tends to come again in every frame.
            if (entry.Exception is null ? !keepEverything : !faultsSeen.Add(entry.Message))
            {
                return;
            }

            var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            var line = $"{time} {entry.Level}: {entry.Message}";
            Console.Error.WriteLine(line);
            Quietly(() =>
            {
                if (file?.BaseStream.Length < LargestSize)
                {
                    file.WriteLine(line);
                }
            });
        }
    }

    public void Dispose() => Quietly(() => file?.Dispose());

    private static StreamWriter? Open(string folder)
    {
        StreamWriter? opened = null;
        Quietly(() =>
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "latest.log");
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, "previous.log"), overwrite: true);
            }

            opened = new StreamWriter(path) { AutoFlush = true };
        });
        return opened;
    }

    private static void Quietly(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {fault.Message}");
        }
    }
}
