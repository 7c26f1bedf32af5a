/*
 * Stages the two windows that the platform shows instead of the game: a rewarded advert and the
 * store's offer. Neither has a window tag, so Tag is null and the picture is named after the
 * platform's template key.
 */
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

    /// <summary>The diamond shop's largest pack, offered by a tap on its price as a player would.</summary>
    protected override void Arrange(GameDriver game)
    {
        Win.Open(Tags.UI_Shop_Crystal_Panel);
        game.WaitForWindow(Tags.UI_Shop_Crystal_Panel);
        game.Tap($"{Tags.UI_Shop_Crystal_Panel}/Shop_Crystal_Item_5/Btn_Buy");
        // The offer need not be there as soon as the tap returns, so the scene waits up to 2 for
        // it.
        game.WaitUntil(() => game.Platform.Store.OnOffer is not null, within: 2);
    }
}
