/*
 * Draws up to a shelf's worth of trophies and passes presses on them to the trophy record and the
 * message bubble. OnCellAwake wires the buttons by place, and UpdateContent later fills those
 * places with trophies. The handlers therefore read the id or the shelf at the time of the press,
 * and stay right when the cell is given another shelf.
 */
using System.Globalization;

namespace Cinderline.Progression.Trophies.Windows;

/// <summary>One shelf of the trophy cabinet.</summary>
public sealed class Collect_Trophy_Item_Mono : Collect_Trophy_Item_wire
{
    private const string UnknownPicture = "trophy";

    private TrophyData[] shelf = [];

    public override void UpdateContent(TrophyData[] item)
    {
        shelf = item;
        foreach (var (place, button) in trophyitembutton_Trophy.Index())
        {
            // The last shelf may hold fewer trophies than there are buttons, so the spare ones are
            // hidden.
            button.Node.SetActive(place < shelf.Length);
            if (place < shelf.Length)
            {
                Show(place, shelf[place]);
            }
        }
    }

    protected override void OnCellAwake()
    {
        foreach (var (place, button) in trophyitembutton_Trophy.Index())
        {
            button.action = TrophyMessage_Logic.Show;
            button.PointUpAction = TrophyMessage_Logic.Hide;
            button.ClickAction = id => MainRecord<TrophyDataSystem>().TrouphyActive(id);
            button.ClickActionHightLight = () => Highlight(place);
        }
    }

    private void Show(int place, TrophyData trophy)
    {
        // A saved trophy may have no row in the table; it then gets the stand-by picture and an
        // empty name.
        var row = Table<TrophyConfig>()._data.GetValueOrDefault(trophy.TrophtID);
        trophyitembutton_Trophy[place].Id = trophy.TrophtID;
        image_Cup[place].Sprite = Icon(row?.Chart ?? UnknownPicture);
        image_Cup[place].Grey = !trophy.IsActive;
        text_TrophyNmae[place].Text = row is null ? "" : Tr(row.Condition_LanguageID);
        text_GetDate[place].Text = DateOf(trophy);
        text_GetDate[place].SetActive(trophy.IsComplet);
        text_GetState[place].SetActive(!trophy.IsComplet);
        image_ActiveHide[place].SetActive(trophy is { IsComplet: true, IsActive: false });
        image_Rays[place].SetActive(trophy.IsComplet);
    }

    // The record keeps the date as the invariant short date; it is shown in the order that the player's language writes dates.
    private static string DateOf(TrophyData trophy) =>
        DateTime.TryParseExact(trophy.GetDate, "d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? TimeHelper.DateText(date)
            : trophy.GetDate;

    private void Highlight(int place)
    {
        // TrophyItemButton runs ClickAction first, but this mark still shows the state drawn
        // before the tap, when the trophy was waiting for activation. Show hides it once the
        // trophy is active, so later taps do not replay the clip.
        if (image_ActiveHide[place].Node.ActiveSelf)
        {
            Show(place, shelf[place]);
            clip_Cup[place].Play();
            PlaySound("getGem_s");
        }
    }
}
