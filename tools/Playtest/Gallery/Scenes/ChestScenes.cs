/*
 * Stages the chest opening at several moments and the props window, empty and filled. The chest
 * scenes differ in the chest they open and in Settle, which picks the moment of the picture.
 * PropsScene fills the inventory and then leaves the opening to its base.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public class ChestRevealScene : GalleryScene
{
    public override string Tag => Tags.UI_OpenChest_Panel;

    protected override double Settle => 2.3;

    protected override void Arrange(GameDriver game) => Win.Open<UI_OpenChest_Panel_Logic>(Tag, chest => chest.OpenGuideChest());
}

public class ChestBurstScene : ChestRevealScene
{
    public override string Name => $"{Tag}_burst";

    protected override double Settle => 1.3;

    protected override void Arrange(GameDriver game) => Win.Open<UI_OpenChest_Panel_Logic>(Tag, chest => chest.OpenChest(ChestTypeEnum.special));
}

public sealed class ChestResultScene : ChestBurstScene
{
    public override string Name => $"{Tag}_result";

    protected override double Settle => 2.8;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        // Settle counts from after this tap, so the 2.8 seconds belong to what follows the skip.
        game.TapWhenReady("SkipBtn");
    }
}

public class EmptyPropsScene : GalleryScene
{
    public override string Tag => Tags.UI_Prop_Panel;

    public override string Name => $"{Tag}_empty";

    protected override void Arrange(GameDriver game) => Win.Open(Tag);
}

public sealed class PropsScene : EmptyPropsScene
{
    public override string Name => Tag;

    protected override void Arrange(GameDriver game)
    {
        var props = Service<PropsService>();
        // Every sixth prop is given, then the first again and the last. With 20 configs that is 0,
        // 6, 12, 18, 0 and 19, so prop 0 is held twice.
        for (var i = 0; i < props.configs.Count; i += 6)
        {
            props.AddProp(i);
        }

        props.AddProp(0);
        props.AddProp(props.configs.Count - 1);
        base.Arrange(game);
    }
}
