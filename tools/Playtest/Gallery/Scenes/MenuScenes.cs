/*
 * Stages the menu bar over a small train of three cars, and the navigation window by a tap on the
 * employee button.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class MenuBarScene : GalleryScene
{
    public override string Tag => Tags.UI_Menu_Panel;

    protected override void Arrange(GameDriver game) => game.SkipAhead(cars: 3, level: 12, money: 4200);
}

public sealed class NavigationScene : GalleryScene
{
    public override string Tag => Tags.UI_Navigation_Panel;

    protected override void Arrange(GameDriver game) => game.TapWhenReady("Btn_Employee");
}
