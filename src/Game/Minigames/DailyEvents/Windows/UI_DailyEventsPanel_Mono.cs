/*
 * Lists the running daily events and keeps their times up to date while the window is open. Build
 * takes rows from the pool and ties each to a saved entry; Refresh then rewrites the times every
 * second, or builds anew once a shown run is over. The rows go back to the pool before each build
 * and after the window has closed.
 */
namespace Cinderline.Minigames.DailyEvents.Windows;

[UIView(Tags.UI_DailyEventsPanel, 20, GetCusAdressEnum.Entries.UI_DailyEventsPanel, PanelType.UINormal)]
public sealed class UI_DailyEventsPanel_Logic : WindowLogic;

/// <summary>The notice board: a row for each daily event that is running.</summary>
public sealed class UI_DailyEventsPanel_Mono : UI_DailyEventsPanel_wire
{
    private readonly List<DailyEventsItem_Mono> rows = [];

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Track("DailyEvent_PanelShow");
        Build();
        comp.Every(1, Refresh);
        comp.On(button_Btn_Close.Clicked, () =>
        {
            Track("DailyEvent_ExitBtnClick");
            Close();
        });

        // The rows stay for as long as the window is seen closing.
        Win.Closed(_uiTag).Take(1).Where(_ => !Win.IsOpen(_uiTag)).Subscribe(_ => ReturnRows()).AddTo(this);
    }

    private void Build()
    {
        ReturnRows();
        var service = Service<DailyEventsService>();
        // A run at 0 is over and waiting, while -1 is unlimited and stays in. FindAll makes a list
        // of its own, so the entries still match the views by position when those are handed over.
        var running = service.GetDailySaveDataList()
            .FindAll(entry => entry.CurrentDuration != 0 && service.dailyEventsConfigs[entry.DailyEventId].Foreign != 0);
        comp.On(ObjectPools.AllocateMonos<DailyEventsItem_Mono>(running.Count), views =>
        {
            foreach (var (row, entry) in views.Zip(running))
            {
                row.Node.SetParent(column_Content.Node);
                row.Node.LocalScale = Vector3.One;
                row.Show(entry, service.dailyEventsConfigs[entry.DailyEventId]);
                rows.Add(row);
            }
        });
    }

    private void Refresh()
    {
        // Building again leaves out the entry that has reached 0, so one finished row is enough to
        // replace them all.
        if (rows.Exists(row => row.HasRunOut))
        {
            Build();
        }
        else
        {
            rows.ForEach(row => row.ShowTimeLeft());
        }
    }

    /// <summary>
    /// Clearing the list keeps a row from being handed back twice, as this runs both before a build
    /// and after closing.
    /// </summary>
    private void ReturnRows()
    {
        rows.ForEach(row => ObjectPools.RecycleMono(row));
        rows.Clear();
    }
}
