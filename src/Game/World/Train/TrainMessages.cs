/*
 * Binds the train's bus commands to the methods that carry them out, so that senders need only
 * TrainMessenger and a TrainCmd. Listen makes the whole table in one pass and keeps no state of
 * its own. Camera commands go to the train's focus, breakdowns to its Breakdown, and the rest to
 * the manager itself.
 */
namespace Cinderline.World.Train;

/// <summary>What the rest of the game may ask of the train over the bus.</summary>
internal static class TrainMessages
{
    /// <summary>
    /// The type arguments are the message's payload, in order. When a handler's parameters change,
    /// its registration here and the broadcasts of that command have to change with it.
    /// </summary>
    public static void Listen(SteamTrainManager train)
    {
        // Read once: the listeners below stay bound to this object, so the manager must have its
        // Focus before Listen is called.
        var focus = train.Focus;
        TrainMessenger.AddListener(TrainCmd.TRAINMANAGER_BASIS_CAMERAPOS_GETRAIN_INDEX, focus.FocusNearest);
        // The message carries a float that CameraFocusTrain is not given; the lambda drops it and
        // passes on the id alone.
        TrainMessenger.AddListener<int, float>(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN, (id, _) => focus.CameraFocusTrain(id));
        TrainMessenger.AddListener<int>(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN_IGNOREALLOW, focus.CameraFocusTrainIgnoreAllowPan);
        TrainMessenger.AddListener<bool>(TrainCmd.TRAINMANAGER_CHANGEFOCUSTRAIN, focus.ChangeFocusTrain);
        TrainMessenger.AddListener<int>(TrainCmd.TRAINMANAGER_UPDATEITEM, train.UpdateItemData);
        TrainMessenger.AddListener<int>(TrainCmd.TRAINMANAGER_UPDATEITEMSKIN, train.UpdateItemSkin);
        TrainMessenger.AddListener<int>(TrainCmd.TRAINMANAGER_UNLOCKUPDATETRAIN, train.UnlockUpdateTrain);
        TrainMessenger.AddListener<int, bool, bool>(TrainCmd.TRAINMANAGER_TRAINEXTERIORCONTROL, train.TrainExteriorControl);
        TrainMessenger.AddListener<int, bool>(TrainCmd.TRAINMANAGER_TRAINITEMEXTERIORCONTROL, train.TrainItemExteriorControl);
        TrainMessenger.AddListener<bool>(TrainCmd.TRAINMANAGER_TRAINEXTERIORANDSTOPLOOPCONTROL, train.TrainExteriorAndStopLoop);
        TrainMessenger.AddListener<int>(TrainCmd.TRAINMANAGER_CLICKTRAIN_LINEINFO, train.ClickTrainLineInfo);
        TrainMessenger.AddListener<int>(TrainCmd.TRAINMANAGER_GUIDE_CLICK_LINEINFO, train.GuideClickLineInfo);
        TrainMessenger.AddListener<int>(TrainCmd.TRAINMANAGER_PLAY_ADDMANAGER_ANIM, train.PlayAddManagerAnim);
        TrainMessenger.AddListener<int>(TrainCmd.TRAINMANAGER_PLAY_MILESTONEUP_ANIM, train.PlayMilestoneUpAnim);
        TrainMessenger.AddListener<int>(TrainCmd.TRAINMANAGER_PLAY_TRAIN_ANIM, train.PlayTrainAnim);
        TrainMessenger.AddListener(TrainCmd.TRAINMANAGE_CHANGE_WORLD_UPDATE, train.ChangeWorldUpdate);
        // Breakdown is likewise read at registration, not when the message arrives.
        TrainMessenger.AddListener<bool>(TrainCmd.Troule_Event, train.Breakdown.TrainItemRandomBreakDown);
    }
}
