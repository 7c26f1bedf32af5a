namespace Cinderline.Tests.Game.Progression;

public sealed class GuideArrowPlacementTests
{
    /// <summary>
    /// The livery lesson's arrow stands over the slot in the top right of a car's window, beside the window's close button.
    /// Through its whole bounce it must keep clear of every other button and keep its tip on the slot.
    /// </summary>
    [Fact]
    public void The_livery_lessons_arrow_points_at_the_slot_and_keeps_clear_of_the_close_button()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 4, level: 42, money: 5e6);
        Service<ProduceLineService>().selectSub.OnNext(0);
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        game.WaitForWindow(Tags.UI_Production_Panel);
        Service<PlayerGuideService>().SetUnlock(UnlockFunction.OpenChest);
        Service<ArrowService>().OpenArrowForce(ArrowTypeEnum.UpgradeAssetBtn);
        game.Wait(1);

        var slot = game.Node($"{Tags.UI_Production_Panel}/Asset");
        var arrow = game.Node($"{Tags.UI_Production_Panel}/Asset/Arrow/ArrowImg");
        Assert.True(arrow.ActiveInHierarchy, "the livery arrow is not on show");
        var others = game.Buttons().Where(button => button.Node != slot && button.Node.Rect is not null).ToList();
        Assert.Contains(others, button => button.Path.EndsWith("Navigation_Panel_Close_Btn", StringComparison.Ordinal));

        var swept = arrow.Rect!.WorldBox;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            swept = swept.Union(arrow.Rect.WorldBox);
            var tip = new Vector2(arrow.Position.X, arrow.Position.Y);
            var onSlot = slot.Rect!.WorldBox;
            Assert.True(new Box(onSlot.Min - Vector2.One, onSlot.Max + Vector2.One).Contains(tip), $"the tip {tip} is off the slot {onSlot}");
        }

        Assert.All(others, button => Assert.False(swept.Overlaps(button.Node.Rect!.WorldBox),
            $"the arrow's reach {swept} touches {button.Path} at {button.Node.Rect.WorldBox}"));
    }
}
