/*
 * Keeps each file's bytes under its name, so ReadFile returns what WriteFile last stored there,
 * for as long as the instance lives.
 */
namespace Cinderline.Playtest.Driving;

/// <summary>A device whose files live in memory.</summary>
internal sealed class MemoryDevice(string systemLanguage, bool hasDeveloperMarker) : IDevice
{
    private readonly Dictionary<string, byte[]> files = [];

    public string SystemLanguage => systemLanguage;

    public bool HasDeveloperMarker => hasDeveloperMarker;

    public string Description => "playtest";

    public byte[]? ReadFile(string name) => files.GetValueOrDefault(name);

    public bool WriteFile(string name, byte[] bytes)
    {
        // Stores the caller's own array, not a copy, so later changes to it show in reads.
        files[name] = bytes;
        return true;
    }
}
