using Cinderline.Platform.Adverts;
using Cinderline.Platform.Store;

namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class AdvertScene : GalleryScene
{
    public override string? Tag => null;

    public override string Name => AdvertPoster.TemplateKey;

    protected override void Arrange(GameDriver game) => game.Platform.Adverts.ShowRewarded(_ => { });
}

public sealed class StoreScene : GalleryScene
{
    public override string? Tag => null;

    public override string Name => StoreSheet.TemplateKey;

    protected override void Arrange(GameDriver game) => game.Platform.Store.Purchase(new("sample", "Cinderline ×500"), _ => { });
}
