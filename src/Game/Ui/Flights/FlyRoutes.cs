/*
 * Maps a flight's destination to its tuning controller, its target position and its arrival
 * message. FlyingRewardService uses Groups to drop queued entries that have nowhere to go, and
 * ControllerName to choose the tuning. Target reads the HUD or menu window at the moment of the
 * call and stores nothing. A new destination therefore needs an entry in Groups as well as its
 * rows in the switches.
 */
namespace Cinderline.Ui.Flights;

/// <summary>What belongs to each <see cref="Destination"/>: its controller, its place on the screen and its arrival message.</summary>
internal static class FlyRoutes
{
    /// <summary>The destinations that icons can fly to, in the order in which their groups start.</summary>
    public static readonly IReadOnlyList<Destination> Groups =
    [
        Destination.Bag, Destination.Collect, Destination.Shop, Destination.Diamond, Destination.Ticket, Destination.Money,
        Destination.BuildPoint,
    ];

    private static UI_Main_Logic? Hud => Win.Logic<UI_Main_Logic>();

    private static UI_Menu_Panel_Logic? Menu => Win.Logic<UI_Menu_Panel_Logic>();

    /// <summary>
    /// Null makes ControllerOf fall back to the main controller.
    /// </summary>
    public static ItemName? ControllerName(Destination destination) => destination switch
    {
        Destination.Shop => ItemName.TimeJump,
        Destination.Collect or Destination.Bag => ItemName.Collection,
        Destination.Diamond => ItemName.Diamond,
        Destination.Ticket => ItemName.Ticket,
        Destination.Money => ItemName.Money,
        Destination.BuildPoint => ItemName.BuildPoint,
        _ => null,
    };

    /// <summary>
    /// A window that is absent and a destination without a row both give Vector3.Zero.
    /// </summary>
    public static Vector3 Target(Destination destination) => destination switch
    {
        Destination.Shop => Menu?.shopPos,
        Destination.Collect => Menu?.collectPos,
        Destination.Bag => Hud?.posProp,
        Destination.Diamond => Hud?.posDiamond,
        Destination.Ticket => Hud?.posTicket,
        Destination.Money => Hud?.posMoney,
        Destination.BuildPoint => Hud?.posBuildPoint,
        _ => null,
    } ?? Vector3.Zero;

    /// <summary>
    /// Money and BuildPoint are in Groups but have no message, so null is a normal answer.
    /// </summary>
    public static string? ArrivalMessage(Destination destination) => destination switch
    {
        Destination.Shop => TrainCmd.PLAYFLYTOSHOPANIM,
        Destination.Collect => TrainCmd.PLAYFLYTOCOLLECTANIM,
        Destination.Bag => TrainCmd.PLAYPROPANIM,
        Destination.Diamond => TrainCmd.PLAYDIAMONDANIM,
        Destination.Ticket => TrainCmd.PLAYTICKETANIM,
        _ => null,
    };
}
