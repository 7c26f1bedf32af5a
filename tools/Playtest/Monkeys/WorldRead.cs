namespace Cinderline.Playtest.Monkeys;

/// <summary>How an event world's record was read: not at all (a main world's), from home, or by travelling into its world.</summary>
internal enum WorldRead
{
    No,
    FromHome,
    Entered,
}
