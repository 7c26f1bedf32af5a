namespace Cinderline.Engine.Services;

/// <summary>The troubles that a player has to hear of.</summary>
public enum Alert
{
    /// <summary>A part of the save could not be read, and was taken from the backup or begun anew.</summary>
    RecordDamaged,

    /// <summary>The save was damaged and set aside; the backup is used.</summary>
    SaveRestored,

    /// <summary>The save was damaged and set aside, and there is no usable backup.</summary>
    SaveLost,

    /// <summary>The save could not be written; the old one stands. Told again whenever saving fails after it had worked.</summary>
    SaveNotWritten,

    /// <summary>The last save, made as the game closed, could not be written: the play since the one before is lost.</summary>
    QuitUnsaved,

    /// <summary>Something the game needs is missing or unreadable. Telling this freezes the save and stops the game.</summary>
    LoadFailed,

    /// <summary>The clock reads a time that cannot be right. Like a failed load, this freezes the save and stops the game.</summary>
    ClockWrong,

    /// <summary>The data folder cannot be opened at all.</summary>
    DataFolderUnusable,

    /// <summary>Another copy of the game uses the data folder.</summary>
    AlreadyRunning,
}
