namespace Cinderline.Engine.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The system's language as a two-letter code in lower case: "en", "zh", "pt", "ko", "de".</summary>
    string SystemLanguage { get; }

    /// <summary>Whether the developer marker lay in the data folder when the game started.</summary>
    bool HasDeveloperMarker { get; }

    /// <summary>Whether the network can be reached. A desktop is taken to be online.</summary>
    bool IsReachable => true;

    /// <summary>A few words on the system, for the settings window.</summary>
    string Description { get; }

    /// <summary>The bytes of a file in the data folder, or null. <paramref name="name"/> is a bare file name, never a path.</summary>
    byte[]? ReadFile(string name);

    /// <summary>Writes a file in the data folder, and returns whether that worked.</summary>
    bool WriteFile(string name, byte[] bytes);
}
