namespace Cinderline.Engine.Storage;

/// <summary>
/// Commits a game's stored settings at the end of every frame, and keeps their backup fresh. A minimise or a quit, after which
/// the process may end, waits until the commit is on disk; other frames go on while it is written.
/// </summary>
public sealed class SaveKeeper
{
    private const double BackupPeriodSeconds = 3600;

    private readonly GameProcess process;
    private readonly StoredSettings settings;
    private double nextBackup = double.PositiveInfinity;
    private bool isFailing;

    public SaveKeeper(GameProcess process, StoredSettings settings)
    {
        this.process = process;
        this.settings = process.Set(settings);
        process.Own(settings);
        process.Frame.On(FrameStage.Commit, Commit);
    }

    private void Commit()
    {
        try
        {
            var mayEnd = process.HasQuit || process.IsPaused;
            settings.Commit(retry: mayEnd, wait: mayEnd);
            if (isFailing && !settings.HasUnwritten)
            {
                // Saving works again, so the next failure is news to the player.
                isFailing = false;
                process.Find<IPlayerAlerts>()?.Resolve(Alert.SaveNotWritten);
            }
        }
        catch (IOException fault)
        {
            // The system's wording goes to the log; the player's message says what it means for them.
            Log.Error($"The save was not written: {fault.Message}");
            isFailing = true;
            process.Find<IPlayerAlerts>()?.Tell(process.HasQuit ? Alert.QuitUnsaved : Alert.SaveNotWritten);
        }

        if (!settings.IsFrozen && (settings.BackupWanted || process.Time.SinceStart >= nextBackup))
        {
            BackUp();
        }

        if (settings.TakeBackupFault() is { } failed)
        {
            Log.Error($"The backup was not refreshed: {failed.Message}");
        }
    }

    private void BackUp()
    {
        settings.BackupWanted = false;
        nextBackup = process.Time.SinceStart + BackupPeriodSeconds;
        settings.WriteBackup();
    }
}
