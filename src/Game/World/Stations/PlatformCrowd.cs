/*
 * Fills the platform with pooled figures and gives them back when the station goes. Gather sends
 * the invitations, and arrivals are set up and noted in curHumans. Disperse returns those and
 * raises visit, by which later arrivals know to go straight back. StationController disperses the
 * old crowd before it gathers a new one.
 */
namespace Cinderline.World.Stations;

/// <summary>The people on the platform, borrowed from the pools for as long as the station is shown.</summary>
public sealed class PlatformCrowd(Node station)
{
    /// <summary>
    /// The pool is kept with the person because there are two, and each figure must return to its
    /// own.
    /// </summary>
    private readonly List<(HumansItem Person, string Pool)> curHumans = [];

    /// <summary>Tells people who arrive after their station has gone.</summary>
    private int visit;

    public void Gather(StationHumanData plan)
    {
        for (var i = 0; i < plan.HumanCount && plan.HumanTypes.Count > 0; i++)
        {
            Invite(plan, Dice.Range(0, plan.HumanTypes.Count));
        }
    }

    public void Disperse()
    {
        visit++;
        foreach (var (person, pool) in curHumans)
        {
            person.StopAllAction();
            person.Node.Y = StationController.OutOfSight;
            ObjectPools.RecycleMono(person, pool);
        }

        curHumans.Clear();
    }

    private void Invite(StationHumanData plan, int index)
    {
        var type = plan.HumanTypes[index];
        // The upper part of the list stands in front: of 6 types, indexes 4 and 5; a single type
        // stands at the back.
        var isFrontRow = index > plan.HumanTypes.Count / 2;
        var x = Dice.Range(plan.boundsL, plan.boundsR);
        var pool = type.Contains("lr1", StringComparison.Ordinal)
            ? nameof(GetCusAdressEnum.Entries.StationHuman)
            : nameof(GetCusAdressEnum.Entries.StationHuman_Woman);
        var invitedTo = visit;
        ObjectPools.AllocateMono<HumansItem>(pool).Subscribe(person =>
        {
            if (invitedTo != visit)
            {
                ObjectPools.RecycleMono(person, pool);
                return;
            }

            person.Node.SetParent(station);
            person.Node.SiblingIndex = isFrontRow ? int.MaxValue : 0;
            // HumanSkins runs parallel to HumanTypes and needs an entry at the same index.
            person.StationHumanInit(type, plan.HumanSkins[index], isFrontRow ? plan.posYMin : plan.posYMax, x, plan.boundsL, plan.boundsR);
            curHumans.Add((person, pool));
        });
    }
}
