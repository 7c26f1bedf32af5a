namespace Cinderline.Minigames.DailyEvents;

/// <summary>One entry of the list of daily events.</summary>
public sealed class DailyEventsConfig
{
    /// <summary>Stands for no time limit, no further run, or no start date.</summary>
    public const long Never = -1;

    public int DailyEventId;
    public string Name = "";
    public long Duration;
    public long ColdDownTime;
    public string EntrancePic = "";

    /// <summary>A <see cref="TableDate"/>, or "-1".</summary>
    public string AppearTime = "";

    /// <summary><see cref="AppearTime"/> in Unix seconds, filled in when the table is built.</summary>
    public long AppearTime_true;

    /// <summary>The tag of the window that the entry opens.</summary>
    public string Panel = "";

    public int Domestic;

    /// <summary>0 hides the entry.</summary>
    public int Foreign;

    public string Opening_Conditions = "";

    /// <summary>The name of the entry's red dot.</summary>
    public string Type = "";

    /// <summary>The numbers in <see cref="Opening_Conditions"/>, filled in when the table is built.</summary>
    public List<int> limits = [];
}
