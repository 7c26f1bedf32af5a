/*
 * Measures a visit as endActiveTime minus entryActiveTime: Begin sets both to one moment, Count
 * adds a second per tick inside an event, and Clear zeroes them on leaving or losing focus there.
 */
namespace Cinderline.Events.Calendar;

/// <summary>Notes in the main world's player record how long the present visit to an event has lasted, and how it began.</summary>
internal static class EventStay
{
    public static List<SingleProductionLine> Lines => Record<ProduceData.ProductionDataClass>().ProductionDataList;

    private static PlayerSaveData Main => MainRecord<PlayerSaveData>();

    public static void Begin(WorldCount world)
    {
        Main.entryActiveTime = Main.endActiveTime = TimeHelper.GetTimeStamp();
        Main.activityID = (int)world;
        NoteLines();
    }

    public static void Count(bool isInEvent) => Main.endActiveTime += isInEvent ? 1 : 0;

    public static void Interrupt(bool isInEvent)
    {
        if (isInEvent)
        {
            Clear();
        }

        // Has to follow Clear, which zeroes the two line figures that this fills again.
        NoteLines();
    }

    public static void Clear()
    {
        Main.entryActiveTime = Main.endActiveTime = 0;
        Main.activityID = Main.activityUnLockNum = Main.activityUpgradeNum = 0;
    }

    private static void NoteLines()
    {
        // Two active lines at levels 3 and 5 are noted as 2 and 8; inactive ones add to neither
        // figure.
        var active = Lines.FindAll(line => line.Active);
        Main.activityUnLockNum = active.Count;
        Main.activityUpgradeNum = active.Sum(line => line.Level);
    }
}
