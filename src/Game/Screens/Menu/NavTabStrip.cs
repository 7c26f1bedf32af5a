/*
 * Turns the three toggles into one chosen tab name. Follow must come before Show, because choosing
 * a tab writes to the property that Follow stores. Show sets which tabs are visible and switches
 * the first one on; that change, like a player's tap, leads to Choose, which restyles the titles,
 * adjusts the spacing and publishes the name. The index of the last choice survives from one Show
 * to the next, so that its styling can be undone.
 */
namespace Cinderline.Screens.Menu;

/// <summary>The navigation panel's three tabs, with their titles and red dots. The chosen one is wider.</summary>
internal sealed class NavTabStrip
{
    private const float toggleScale = 1.2f;

    private static readonly Color colorSelect = Color.Parse("#fde7c8ff");
    private static readonly Color colorNormal = Color.Parse("#36291bff");

    private readonly SpacingModify spacing;
    private readonly Toggle[] toggles;
    private readonly Label[] titles;
    /// <summary>
    /// The resting place of the first title, which serves for all the titles.
    /// </summary>
    private readonly Vector2 toggleTextOriginVec2;
    private ReactiveProperty<string> chosen = null!;
    private NavSubToggle? curToogleValue;
    private int currindex;

    public NavTabStrip(SpacingModify spacing)
    {
        this.spacing = spacing;
        toggles = [.. spacing.Node.Children.Select(tab => tab.Require<Toggle>())];
        // Title nodes are numbered from one: the toggle at index 0 holds Title_1.
        titles = [.. toggles.Select((tab, i) => tab.Node.Require<Label>($"Title_{i + 1}"))];
        toggleTextOriginVec2 = titles[0].Node.Rect!.AnchoredPosition;
    }

    /// <summary>Writes the name of each tab that is switched on to <paramref name="chosenTab"/>.</summary>
    public void Follow(CompositeDisposable bag, ReactiveProperty<string> chosenTab)
    {
        chosen = chosenTab;
        foreach (var (index, toggle) in toggles.Index())
        {
            bag.On(toggle.Changed.Where(isOn => isOn), () =>
            {
                PlaySoundOneShot("UI_PageTurn");
                Choose(index);
            });
        }

        bag.On(LanguageChanged, ShowTitles);
    }

    public void Show(NavSubToggle tabs)
    {
        curToogleValue = tabs;
        var names = tabs.titleNames;
        // A first tab named LineUpdate is hidden like an unnamed one, yet it keeps its title and
        // can still be the one chosen first.
        toggles[0].SetActive(names[0] is not ("" or NavTabs.LineUpdate));
        toggles[1].SetActive(names[1] != "");
        toggles[2].SetActive(names[2] != "" && tabs.ShowToggleNum >= 2);
        ShowTitles();

        var first = toggles[tabs.defInOn];
        // Setting a toggle that is already on brings no change to react to, so the choice is made
        // directly here. Otherwise the assignment below triggers it.
        if (first.IsOn)
        {
            Choose(tabs.defInOn);
        }

        first.IsOn = true;
        foreach (var other in toggles.Where(toggle => toggle != first))
        {
            // Follow reacts only to toggles going on, so switching these off chooses nothing.
            other.IsOn = false;
        }
    }

    /// <summary>
    /// Brings the value behind a tab's dot up to date. Types without a case are left as they are.
    /// </summary>
    private static void Recompute(PointType dot)
    {
        var dots = Service<RedDotService>();
        switch (dot)
        {
            case PointType.Collect_Asset:
                dots.SetRedPointCtrlDic(dot, dots.SetAssetRedPoint());
                break;
            case PointType.Upgrade_Vip:
                dots.SetQuickBuyVip();
                break;
            case PointType.Upgrade_Fame:
                dots.SetQuickBuyFame();
                break;
            case PointType.TrophyActive:
                dots.SetRedPointCtrlDic(dot, dots.SetTrophyRedPoint());
                break;
        }
    }

    private void ShowTitles()
    {
        // Before the first Show there are no names, so a language change does nothing.
        foreach (var (index, name) in (curToogleValue?.titleNames ?? []).Index())
        {
            titles[index].Text = Tr(name);
            var receiver = toggles[index].Node.Require<RedDotReceiver>("RedPoint");
            receiver.SetActiveForce(false);
            receiver.SetPointType(NavTabs.DotsOf(name).Own);
            // Must follow SetPointType, because it recomputes the type that the receiver now
            // holds.
            Recompute(receiver.CurrentType);
        }
    }

    private void Choose(int index)
    {
        // The old title is reset before the new one is styled. When both are the same tab, the
        // reverse order would leave the chosen title looking unchosen.
        Restyle(titles[currindex], isChosen: false);
        Restyle(titles[index], isChosen: true);
        if (index != currindex)
        {
            toggles[index].Node.Require<ClipPlayer>().Play();
        }

        // Needs the previous index too, so currindex may only be overwritten afterwards.
        spacing.UpdateSpacing(index, currindex);
        currindex = index;
        chosen.Value = curToogleValue?.titleNames[index] ?? "";
    }

    private void Restyle(Label title, bool isChosen)
    {
        // The extra width of a chosen tab. Half of it becomes the title's X, while Y stays: widths
        // of 240 and 200 give a growth of 40 and an X of 20.
        var growth = spacing.maxRect.Width - spacing.minRect.Width;
        title.Color = isChosen ? colorSelect : colorNormal;
        title.Node.LocalScale = Vector3.One * (isChosen ? toggleScale : 1);
        title.Node.Rect!.AnchoredPosition = isChosen ? toggleTextOriginVec2 with { X = growth / 2 } : toggleTextOriginVec2;
    }
}
