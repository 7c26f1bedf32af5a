/*
 * Walks the rebirth flow window by window, with each scene stopping at a later point.
 * RegionMapScene.Arrange prepares the rebirth and opens the map, then hands over to Proceed.
 * Subclasses extend Proceed, mostly calling the base first, so the taps add up: map, preview,
 * confirmation, travel. A change to one Proceed therefore reaches the scenes derived from it.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>The map of a player in the third region, whose next rebirth reaches the fourth.</summary>
public class RegionMapScene : GalleryScene
{
    public override string Tag => Tags.UIReincarnation;

    /// <summary>
    /// Counts from 0: 2 is the third region, and the rebirth is prepared from 2 to 3.
    /// </summary>
    protected virtual int Region => 2;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 25);
        game.PrepareRebirth(from: Region, to: Region + 1);
        game.TapWhenReady("Btn_Reset");
        // Waits for the map by its own tag and not by Tag, which subclasses override with a window
        // that opens only later.
        game.WaitForWindow(Tags.UIReincarnation);
        Proceed(game);
    }

    /// <summary>
    /// Empty here, so the plain scene and the far one stay on the map.
    /// </summary>
    protected virtual void Proceed(GameDriver game)
    {
    }
}

public sealed class FarRegionMapScene : RegionMapScene
{
    public override string Name => Tag + "_far";

    protected override int Region => 14;
}

public class RebirthPreviewScene : RegionMapScene
{
    public override string Tag => Tags.UI_RefoemPanel;

    protected override void Proceed(GameDriver game) => game.TapWhenReady("Floor/Button");
}

public sealed class RebirthGateScene : RebirthPreviewScene
{
    public override string Tag => Tags.UI_RefoemPanel2;

    protected override void Proceed(GameDriver game)
    {
        // Set before the base's tap, so that the wait is already in place when the window opens.
        Player.CurrentRebirthTimeCD = 5025;
        base.Proceed(game);
    }
}

/// <summary>The gate with the wait over and money still to earn: its skip is grey, and its sentence says what is missing.</summary>
public sealed class RebirthGateEarnScene : RebirthPreviewScene
{
    public override string Tag => Tags.UI_RefoemPanel2;

    public override string Name => Tag + "_earn";

    protected override void Proceed(GameDriver game)
    {
        // Zeroed before the tap for the same reason; the cooldown is left alone here, unlike in
        // RebirthGateScene.
        Player.CurrentRebirthMoney = 0;
        base.Proceed(game);
    }
}

public class RebirthConfirmationScene : RebirthPreviewScene
{
    public override string Tag => Tags.UIReinstatementConfirmation;

    protected override void Proceed(GameDriver game)
    {
        base.Proceed(game);
        game.TapWhenReady("btn_Ok");
    }
}

/// <summary>The confirmation once more after a kill during the map's travel, whose advert was watched before it: no second advert.</summary>
public sealed class RebirthConfirmationWatchedScene : RebirthConfirmationScene
{
    public override string Name => Tag + "_watched";

    protected override void Proceed(GameDriver game)
    {
        base.Proceed(game);
        game.TapWhenReady("ADS");
        game.WatchAdvert();
        game.Wait(1);
        // The crash has to come after the advert and the confirmed travel, as the state it leaves
        // is what the picture shows. The map is then opened afresh and the base's steps run a
        // second time to reach the confirmation.
        game.Crash();
        game.TapWhenReady("Btn_Reset");
        game.WaitForWindow(Tags.UIReincarnation);
        base.Proceed(game);
    }
}

public class MapTravelScene : RebirthConfirmationScene
{
    public override string Tag => Tags.UIReincarnation;

    public override string Name => Tag + "_travel";

    /// <summary>
    /// Kept short, so that the picture is taken while the travel is still under way.
    /// </summary>
    protected override double Settle => 2;

    protected override void Proceed(GameDriver game)
    {
        base.Proceed(game);
        game.TapWhenReady("Refit");
    }
}

public sealed class RebirthJourneyScene : MapTravelScene
{
    public override string Tag => Tags.UIReincarnatedAnimPanel_NewGuide;

    /// <summary>
    /// Back to the bare tag, since the inherited name would add "_travel".
    /// </summary>
    public override string Name => Tag;
}

public sealed class ExtraFameScene : RebirthConfirmationScene
{
    public override string Tag => Tags.UI_Reincarnation_GetFame_Popup;

    protected override void Proceed(GameDriver game)
    {
        base.Proceed(game);
        game.TapWhenReady("ADS");
        game.WatchAdvert();
        // Allowed up to 20, as this window is not expected straight after the advert.
        game.WaitForWindow(Tag, within: 20);
    }
}

public sealed class LockedRegionScene : RegionMapScene
{
    public override string Tag => Tags.UI_Reincarnation_LockedMap_Popup;

    protected override void Proceed(GameDriver game) => game.TapWhenReady("Region_3");
}

public sealed class ChangeRegionScene : RegionMapScene
{
    public override string Tag => Tags.UI_ChangeRegion_Confirm_Popup;

    /// <summary>
    /// Calls the map's click handler directly with region 1, which lies below the current region,
    /// 2.
    /// </summary>
    protected override void Proceed(GameDriver game) => Win.Logic<UI_Reincarnation_Panel_Logic>()!.MapItemClick(1, RegionLooks.IconOf(1));
}
