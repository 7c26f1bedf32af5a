namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>The first picture of a launch, without the menu that would lie over it in a game that has loaded.</summary>
public sealed class StartLoadingScene : GalleryScene
{
    public override string Tag => Tags.UIStartLoadingPanel;

    protected override void Arrange(GameDriver game)
    {
        Win.Close(Tags.UI_Menu_Panel, withAnim: false);
        Win.Open(Tag, withAnim: false);
    }
}
