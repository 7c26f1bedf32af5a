/*
 * Opens three system windows directly through Win, with no play beforehand: the station's notice
 * as a toast, the other two with a callback that sets up the panel's logic, its text or its error
 * flag.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>The longest notice that the station shows, so that a notice that fits here fits everywhere.</summary>
public sealed class TipScene : GalleryScene
{
    public override string Tag => Tags.UI_CurrencyTips_Panel;

    protected override void Arrange(GameDriver game) => Win.Toast("StationTips");
}

public sealed class CommonTipScene : GalleryScene
{
    public override string Tag => Tags.UI_CommonTips_Panel;

    protected override void Arrange(GameDriver game) =>
        Win.Open<UI_CommonTips_Panel_Logic>(Tag, tip => tip.SetTips("commonTips_buildLock", LanguageConfigTypeEnum.System));
}

public sealed class NetworkFailedScene : GalleryScene
{
    public override string Tag => Tags.UI_Network_Panel;

    /// <summary>
    /// The panel is given its error state by hand, so the picture does not depend on the real
    /// connection.
    /// </summary>
    protected override void Arrange(GameDriver game) => Win.Open<UI_Network_Panel_Logic>(Tag, check => check.isNetError.Value = true);
}
