namespace Cinderline.Engine.Storage;

/// <summary>
/// A stored class with a rule of its own for what the game never writes, beyond its members' values: a stored text is held to it
/// when it is read whole (<see cref="Json.ReadStored"/>), and not when it is read for its shape alone or read plainly.
/// </summary>
public interface IStoredRule
{
    /// <summary>What the object just read holds that the game never writes; null when it holds nothing of the kind.</summary>
    string? NeverWritten();
}
