namespace Cinderline.Framework.Registry;

/// <summary>Declares a configuration table and the text asset that holds its rows.</summary>
public sealed class ConfigStructAttribute(string tag, GetCusAdressEnum.Entries addressAsset) : ManagerAttribute(tag)
{
    public GetCusAdressEnum.Entries AddressAsset { get; } = addressAsset;

    /// <summary>
    /// Whether the table is tied to the running game: its build reads more than its text (a switch, the player's group of a test,
    /// the time zone), or play keeps state in its rows (the milestones reached, the opponents' scores). Such a table is built anew
    /// whenever its world's tables are, while one built from its text alone serves every world that reads the same text.
    /// </summary>
    public bool TiedToTheGame { get; init; }
}

/// <summary>Declares a save record. Players' saves depend on the store key, so it never follows a rename.</summary>
public sealed class DataStructAttribute(string tag, string storeKey) : ManagerAttribute(tag)
{
    public string StoreKey { get; } = storeKey;
}

/// <summary>Declares a resource service, which loading waits for.</summary>
public sealed class ResServiceAttribute(string tag) : ManagerAttribute(tag);

/// <summary>Declares a game service.</summary>
public sealed class ObserverAttribute(string tag) : ManagerAttribute(tag);
