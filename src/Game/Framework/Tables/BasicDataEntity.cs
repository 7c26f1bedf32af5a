namespace Cinderline.Framework.Tables;

/// <summary>The base of the configuration tables. A table has a public constructor that takes the JSON text of its asset.</summary>
public abstract class BasicDataEntity : IDisposable
{
    /// <summary>Whether the player is in the group that plays with the old numbers.</summary>
    protected static bool UsesOldNumbers => Sdk.GetABTestVersionNumberical() == CustomABTest.Ver_Numerical_Old;

    public virtual void Dispose()
    {
    }

    /// <summary>The table's rows. A member that the row class lacks is an error.</summary>
    protected static List<TRow> Rows<TRow>(string json) => Json.ReadStrict<SerializationArray<TRow>>(json).config;

    /// <summary>The rows of a table that is of no use without any; <paramref name="complaint"/> is logged when it has none.</summary>
    protected static List<TRow> ExpectedRows<TRow>(string json, string complaint)
    {
        var rows = Rows<TRow>(json);
        if (rows.Count == 0)
        {
            Log.Warning(complaint);
        }

        return rows;
    }

    /// <summary>
    /// The rows for the player's group of the numerical test: <c>config2</c> for the old numbers, else <c>config</c>.
    /// With <paramref name="fallBack"/>, <c>config</c> also stands in for an empty <c>config2</c>.
    /// </summary>
    protected static List<TRow> VariantRows<TRow>(string json, bool fallBack = true)
    {
        var table = Json.ReadStrict<SerializationArray<TRow>>(json);
        return UsesOldNumbers && (table.config2.Count > 0 || !fallBack) ? table.config2 : table.config;
    }
}
