/*
 * Waits a second after Begin, collects once directly, then repeats every 0.2 seconds until End or
 * the owner's lifetime stops the timers.
 */
namespace Cinderline.World.Landscape;

/// <summary>Collects from a purse again and again while the player holds it.</summary>
public sealed class PurseHold(CompositeDisposable lifetime)
{
    private const double DelaySeconds = 1;
    private const double RepeatSeconds = 0.2;

    private readonly CompositeDisposable timers = new CompositeDisposable().AddTo(lifetime);

    public void Begin(WorldLinePurseClickEvent purse)
    {
        // Drops timers of an earlier hold, so two never collect side by side.
        End();
        timers.After(DelaySeconds, () =>
        {
            timers.Every(RepeatSeconds, Collect);
            Collect();
        });

        void Collect() => purse.WorldClickEvent(false);
    }

    public void End() => timers.Clear();
}
