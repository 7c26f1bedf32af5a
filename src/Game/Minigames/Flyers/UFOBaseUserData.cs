using System.Text.Json.Serialization;

namespace Cinderline.Minigames.Flyers;

/// <summary>One chest caught from a flying object and not yet opened.</summary>
public record struct UFOBaseUserData
{
    public int ID;
    public EUFOType Type;

    /// <summary>The number of a timed chest's cooldown entry.</summary>
    public int NetWorkID;

    /// <summary>A money chest's money, drawn when its window first opens and kept until it is taken; 0 until then.</summary>
    [AddedLater] public double money;

    /// <summary>Where on the screen it was caught.</summary>
    [JsonIgnore]
    public Vector3 clickPosition;

    /// <summary>Set by the HUD on its own copy: the bar is full, so the chest only flashes up.</summary>
    public bool isMoreThenSix;

    /// <summary>Set by the HUD on its own copy: the chest slides in from the side.</summary>
    public bool isViewOutToIn;

    [JsonInclude]
    [JsonPropertyName(nameof(clickPosition))]
    private StoredPoint StoredClickPosition
    {
        readonly get => new() { x = clickPosition.X, y = clickPosition.Y, z = clickPosition.Z };
        set => clickPosition = new Vector3(value.x, value.y, value.z);
    }

    public readonly bool IsSameChest(UFOBaseUserData other) => ID == other.ID && Type == other.Type && NetWorkID == other.NetWorkID;

    /// <summary>Saves spell a point's members in lower case.</summary>
    private struct StoredPoint
    {
        public float x;
        public float y;
        public float z;
    }
}
