namespace Cinderline.Playtest.Monkeys;

/// <summary>
/// Judges whether the way back to the HUD is stuck: it is when nothing has moved on it for so many seconds. Opening a chest of the
/// queue is moving on: the chest window shows each chest and its rewards before the next, and a long queue takes long to open
/// however fast the player taps through it.
/// </summary>
public sealed class WayHome(double patience, double start, int chestsLeft)
{
    private double lastMove = start;
    private int fewestChestsLeft = chestsLeft;

    /// <summary>Takes note of how many chests are still queued at a moment.</summary>
    public void Saw(double now, int chestsLeft)
    {
        if (chestsLeft < fewestChestsLeft)
        {
            fewestChestsLeft = chestsLeft;
            lastMove = now;
        }
    }

    public bool IsStuck(double now) => now - lastMove >= patience;
}
