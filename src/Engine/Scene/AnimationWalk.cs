namespace Cinderline.Engine.Scene;

/// <summary>
/// The running animated components, called in order of arrival. Most of them wait for their next play, so the walk keeps only
/// those awake and never touches the rest: a component at rest leaves it and comes back in its place when it is woken.
/// </summary>
internal sealed class AnimationWalk(SceneGraph scene)
{
    // In order of arrival. A gap keeps the arrival of the component that left it, so that the order can still be searched.
    private readonly List<(long Arrival, Component? Component)> awake = [];
    private readonly List<Component> outOfSight = [];
    private long arrivals;
    private long lastOfPass = long.MaxValue;
    private int cursor = -1;
    private int gaps;

    public void Enlist(Component component)
    {
        if (component.Arrival == 0)
        {
            component.Arrival = ++arrivals;
            Insert(component);
        }
    }

    public void Discharge(Component component)
    {
        Take(component);
        component.Arrival = 0;
    }

    /// <summary>Brings a running component that rested back in its place, so that the walk calls it again.</summary>
    public void Wake(Component component)
    {
        if (component.Arrival != 0 && !component.IsAwake && !component.IsStillIn(scene.Shape))
        {
            Insert(component);
        }
    }

    /// <summary>Rests a component only until some node's sight changes.</summary>
    public void RestOutOfSight(Component component)
    {
        if (!component.WaitsForSight)
        {
            component.WaitsForSight = true;
            outOfSight.Add(component);
        }
    }

    /// <summary>Some node's sight has changed: whatever rested out of sight looks again.</summary>
    public void SightChanged()
    {
        foreach (var component in outOfSight)
        {
            component.WakeFromSight();
        }

        outOfSight.Clear();
    }

    /// <summary>Calls every component that is awake; one that throws is logged and the walk goes on. One that arrives meanwhile waits.</summary>
    public void Run()
    {
        lastOfPass = arrivals;
        for (cursor = 0; cursor < awake.Count; cursor++)
        {
            if (awake[cursor].Component is not { } component || component.Arrival > lastOfPass)
            {
                continue;
            }

            if (!component.IsStillIn(scene.Shape))
            {
                try
                {
                    ((IAnimated)component).Animate();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }

            // It may have left, or rested, during its own call.
            if (component.IsAwake && component.IsStillIn(scene.Shape))
            {
                Take(component);
            }
        }

        (cursor, lastOfPass) = (-1, long.MaxValue);
        if (gaps > 0)
        {
            awake.RemoveAll(static entry => entry.Component is null);
            gaps = 0;
        }
    }

    private void Insert(Component component)
    {
        // A gap at its place lies between the same neighbours, so the component may fill it.
        var place = Place(component.Arrival);
        if (place < awake.Count && awake[place].Component is null)
        {
            awake[place] = (component.Arrival, component);
            gaps--;
        }
        else
        {
            awake.Insert(place, (component.Arrival, component));
            cursor += place <= cursor ? 1 : 0;
        }

        component.IsAwake = true;
    }

    private void Take(Component component)
    {
        if (!component.IsAwake)
        {
            return;
        }

        var place = Place(component.Arrival);
        awake[place] = (component.Arrival, null);
        gaps++;
        component.IsAwake = false;
    }

    // The place of that arrival, or where it would go.
    private int Place(long arrival)
    {
        var (low, high) = (0, awake.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (awake[middle].Arrival < arrival)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }
}
