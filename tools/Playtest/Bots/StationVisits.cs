namespace Cinderline.Playtest.Bots;

/// <summary>A call at the station once a visit: takes the praise of the time away, builds with every build point and wakes the skills.</summary>
internal sealed class StationVisits(GameDriver game)
{
    private const string Main = Tags.UI_StationMain_Panel;
    private const string Build = Tags.UI_StationUP_Panel;
    private const string Skills = Tags.UI_StationSkill_Panel;
    private const double BuildSeconds = 2;

    private static StationBuildService Station => Service<StationBuildService>();

    public void Call()
    {
        if (!game.CanTap("UIMain/btn_StationBuild"))
        {
            return;
        }

        game.Tap("UIMain/btn_StationBuild");
        game.WaitForWindow(Main);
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
        game.TapWhenReady($"{Main}/Btn_Close");
        game.Wait(1);
    }

    /// <summary>Builds the cheapest building that the points pay for, for as long as they do.</summary>
    private void BuildAll()
    {
        if (Affordable() is null)
        {
            return;
        }

        game.TapWhenReady($"{Main}/Btn_Build");
        game.WaitForWindow(Build);
        while (Affordable() is { } item
               && game.Node(Build).AllInChildren<StationTab_Mono>().FirstOrDefault(tab => Station.GetStationBuildItemType(tab.Item) == item)
                   is { } tab)
        {
            var points = Player.BuildPointValue;
            game.Tap(tab);
            game.Frames();
            game.TapWhenReady($"{Build}/Button_Build");
            game.Wait(BuildSeconds);
            if (Player.BuildPointValue == points)
            {
                break;
            }
        }

        game.TapWhenReady($"{Build}/btn_Close");
        game.Wait(1);
    }

    private void WakeSkills()
    {
        game.TapWhenReady($"{Main}/Btn_Skill");
        game.WaitForWindow(Skills);
        foreach (var item in game.Node(Skills).AllInChildren<UI_StationSkill_Item_Mono>(includeInactive: false))
        {
            var button = item.Node.Find("Btn_Activity");
            if (button is { ActiveInHierarchy: true } && button.Get<Button>() is { Interactable: true } && Reach.PointOn(button) is not null)
            {
                game.Tap(button);
                game.Frames();
            }
        }

        game.TapWhenReady($"{Skills}/Btn_Close");
        game.Wait(1);
    }

    private static StationBuildItemType? Affordable() =>
        Station.BuildItemData.Values.Where(item => !item.isMaxLv && item.consumption <= Player.BuildPointValue).MinBy(item => item.consumption);
}
