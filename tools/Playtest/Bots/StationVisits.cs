namespace Cinderline.Playtest.Bots;

/// <summary>
/// A call at the station once a visit: takes the praise of the time away, builds with every build point and wakes every skill
/// reached. A car stopped at its cap brings the bot back whenever new build points would pay for a building, since the station's
/// praise is what lifts the cap.
/// </summary>
internal sealed class StationVisits(GameDriver game, Popups popups, Timeline timeline)
{
    private const string Main = Tags.UI_StationMain_Panel;
    private const string Build = Tags.UI_StationUP_Panel;
    private const string Skills = Tags.UI_StationSkill_Panel;
    private const double BuildSeconds = 2;

    private static StationBuildService Station => Service<StationBuildService>();

    /// <summary>The build points at the last call, so that points that bought nothing then do not bring the bot back.</summary>
    private int pointsAtLastCall = -1;

    /// <summary>Calls again if some car stands at its cap and points have come since the last call that would buy a building.</summary>
    public void CallWhenCapped()
    {
        if (Player.BuildPointValue != pointsAtLastCall && Affordable() is not null
            && Offers.Engine.lineDataList.Any(line => line.Active && !LineShop.IsBelowCap(line)))
        {
            Call();
            timeline.Count("station calls for a capped car");
        }
    }

    public void Call()
    {
        if (!game.CanTap("UIMain/btn_StationBuild") || !popups.Open("UIMain/btn_StationBuild", Main))
        {
            return;
        }

        game.Wait(1);
        foreach (var button in (string[])[$"{Tags.UI_StationDescripts_Panel}/Close", $"{Tags.UI_StationOffline_Panel}/Btn_Collect"])
        {
            if (game.CanTap(button))
            {
                game.Tap(button);
                game.Wait(1);
            }
        }

        BuildAll();
        WakeSkills();
        popups.TapIn(Main, "Btn_Close");
        game.Wait(1);
        pointsAtLastCall = Player.BuildPointValue;
    }

    /// <summary>Builds the cheapest building that the points pay for, for as long as they do.</summary>
    private void BuildAll()
    {
        if (Affordable() is null)
        {
            return;
        }

        popups.ClearOver(Main);
        if (!popups.Open($"{Main}/Btn_Build", Build, from: Main))
        {
            return;
        }

        while (Affordable() is { } item
               && game.Node(Build).AllInChildren<StationTab_Mono>().FirstOrDefault(tab => Station.GetStationBuildItemType(tab.Item) == item)
                   is { } tab)
        {
            var points = Player.BuildPointValue;
            popups.ClearOver(Build);
            game.Tap(tab);
            game.Frames();
            popups.TapIn(Build, "Button_Build");
            game.Wait(BuildSeconds);
            if (Player.BuildPointValue == points)
            {
                break;
            }
        }

        popups.TapIn(Build, "btn_Close");
        game.Wait(1);
    }

    private void WakeSkills()
    {
        popups.ClearOver(Main);
        if (!popups.Open($"{Main}/Btn_Skill", Skills, from: Main))
        {
            return;
        }

        foreach (var item in game.Node(Skills).AllInChildren<UI_StationSkill_Item_Mono>(includeInactive: false))
        {
            var button = item.Node.Find("Btn_Activity");
            // The rows run past the window's foot from level 8 on, so the list is scrolled to each one reached.
            popups.ClearOver(Skills);
            if (button is { ActiveInHierarchy: true } && button.Get<Button>() is { Interactable: true } && game.ScrollIntoReach(button))
            {
                game.Tap(button);
                game.Frames();
                timeline.Count("station skills woken");
            }
        }

        popups.TapIn(Skills, "Btn_Close");
        game.Wait(1);
    }

    private static StationBuildItemType? Affordable() =>
        Station.BuildItemData.Values.Where(item => !item.isMaxLv && item.consumption <= Player.BuildPointValue).MinBy(item => item.consumption);
}
