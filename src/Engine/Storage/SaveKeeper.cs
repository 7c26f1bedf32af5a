namespace Cinderline.Engine.Storage;

/// <summary>Commits a game's stored settings at the end of every frame, and keeps their backup fresh.</summary>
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
        process.Frame.On(FrameStage.Commit, Commit);
    }

    private void Commit()
    {
        try
        {
            settings.Commit(retry: process.HasQuit || process.IsPaused);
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
    }

    private void BackUp()
    {
        settings.BackupWanted = false;
        nextBackup = process.Time.SinceStart + BackupPeriodSeconds;
        try
        {
            settings.WriteBackup();
        }
        catch (IOException fault)
        {
            Log.Error($"The backup was not refreshed: {fault.Message}");
        }
    }
}
