/*
 * Asks for a flight of diamond icons by broadcast, then follows the icons until none is left under
 * FlyRoot and checks that they ended near the diamond counter.
 */
namespace Cinderline.Tests.Journeys;

public sealed class RewardFlightTests
{
    [Fact]
    public void Diamonds_asked_for_on_the_bus_land_on_the_counter_of_the_HUD()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.Wait(2);
        var diamonds = new SimpleItemArgs(ItemType.FlySimple_Item, [SimpleItemSprite.Diamond], Destination.Diamond, FlyItemNum.DiamondNum, 30);

        TrainMessenger.Broadcast(TrainCmd.ADDCHESTITEMDATATOFLYLIST, diamonds, TriggerType.None);
        TrainMessenger.Broadcast(TrainCmd.FLYALLITEM, "Diamond");

        var root = game.Node("FlyRoot");
        var icons = root.Children.ToList();
        Assert.Equal(25, icons.Count);
        var counter = game.Node("UIMain/Crystal_Icon").Position.Flat();
        var burst = Vector2.Distance(root.Position.Flat(), counter);
        var lastSeen = new Dictionary<Node, Vector2>();
        game.WaitUntil(() =>
        {
            // An icon that leaves the root is no longer updated, so its entry stays at the last
            // place it was seen in flight.
            icons.FindAll(icon => icon.Parent == root).ForEach(icon => lastSeen[icon] = icon.Position.Flat());
            return root.Children.Count == 0;
        }, within: 3);

        // Polling can miss the exact landing, so a third of the starting distance is allowed.
        Assert.All(lastSeen.Values, place => Assert.InRange(Vector2.Distance(place, counter), 0, burst / 3));
    }
}
