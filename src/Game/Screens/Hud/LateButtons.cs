/*
 * Decides when the station and contest buttons show, and keeps the order button hidden. Listen
 * registers the handlers, brings the complete-train flag up to date and then broadcasts it, so the
 * first state arrives by the same route as later changes.
 */
namespace Cinderline.Screens.Hud;

/// <summary>The station, contest and order buttons, which belong to a complete train in the main world.</summary>
internal sealed class LateButtons(UI_Main_Mono hud)
{
    private static bool IsTrainComplete => InMainWorld && Player.isUnAllLine;

    public void Listen()
    {
        TrainMessenger.AddListener<bool>(TrainCmd.STATION_DISPLAYSTATIONBUTTON, ShowStation);
        TrainMessenger.AddListener<bool>(TrainCmd.MAKEGOLD_UNMAKEGOLDBTN, ShowContest);
        TrainMessenger.AddListener<bool>(TrainCmd.ORDER_SHOWORDERBTN, _ => RetireOrders());

        // The |= keeps the flag once it is set, even if a line is inactive later.
        Player.isUnAllLine |= Service<ProduceLineService>().lineDataList.TrueForAll(line => line.Active);
        // Must come after the listeners above, or this class would miss its own message.
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, IsTrainComplete);
        TrainMessenger.Broadcast(TrainCmd.MAKEGOLD_UNMAKEGOLDBTN, IsTrainComplete);
    }

    /// <summary>Orders are not offered; their service is told so once.</summary>
    public void RetireOrders()
    {
        hud.button_OrderButton.SetActive(false);
        hud.trans_OrderBtn.SetActive(false);
        if (!Player.isUnOrderActive)
        {
            Player.isUnOrderActive = true;
            TrainMessenger.Broadcast(TrainCmd.ORDER_UNORDERACTIVE);
        }
    }

    private void ShowStation(bool isWanted) =>
        hud.button_btn_StationBuild.SetActive(isWanted && IsTrainComplete && Sdk.GetABTestVersionStation() != CustomABTest.Ver_Station_Open);

    /// <summary>
    /// The message can ask for the button but not force it: true still shows nothing while the
    /// train is incomplete.
    /// </summary>
    private void ShowContest(bool isWanted) => hud.trans_RankBtn.SetActive(isWanted && IsTrainComplete);
}
