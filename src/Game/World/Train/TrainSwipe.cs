/*
 * Follows the pointer each frame and, when a swipe ends, decides which car the camera goes to.
 * Follow records the start, the last position and the latest speed; Finish weighs the distance and
 * speed and hands the move to TrainFocus. Swipes count only while one of the windows named in
 * Start is current.
 */
namespace Cinderline.World.Train;

/// <summary>Turns a swipe into a move to another car while a line's window is up.</summary>
internal sealed class TrainSwipe(SteamTrainManager train)
{
    private const float touchTirggerDis_MIN = 100;
    private const float touchTirggerDis_MAX = 200;
    private const float touchTirggerSlideSpeed = 10;

    private bool trainSlide;
    private float? trainSlideTouchStart;
    private float lateMousPosX;
    private float touchSlideSpeed;

    private TrainFocus Focus => train.Focus;

    public void Start()
    {
        train.Lifetime.On(
            Win.CurrentChanged, tag => trainSlide = tag is Tags.UI_Production_Panel or Tags.UI_AssetEquipTips_Panel or Tags.UpgradePanel);
        train.Lifetime.On(Every.Frame, Follow);
    }

    private void Follow()
    {
        var x = Pointer.Position.X;
        if (!trainSlide)
        {
            // Losing the window in mid-swipe forgets the start, so the later release moves
            // nothing.
            trainSlideTouchStart = null;
        }
        else if (Pointer.Pressed)
        {
            trainSlideTouchStart = lateMousPosX = x;
            touchSlideSpeed = 0;
            // Stops a camera move under way, so that it does not run on against the finger.
            Focus.KilltheCameraTweener();
        }
        else if (Pointer.Held)
        {
            // Speed over the last held frame only: 0.3 units in 0.02 seconds gives 15, a flick. A
            // press released without a held frame keeps 0.
            touchSlideSpeed = (x - lateMousPosX) / Time.Delta;
            lateMousPosX = x;
        }
        else if (Pointer.Released && trainSlideTouchStart is { } start)
        {
            trainSlideTouchStart = null;
            // A swipe to the right means the next car, as the cars trail off to the left.
            Finish(Math.Abs(x - start), isNext: x > start);
        }
    }

    private void Finish(float distance, bool isNext)
    {
        if (distance <= touchTirggerDis_MIN)
        {
            // Up to 100 units the camera returns to the current car.
            Focus.CameraFocusTrain(Focus.curTrainSlideIndex);
            return;
        }

        if (distance >= touchTirggerDis_MAX || !WasFlicked())
        {
            // From 200 units, or for a slow drag, the nearest car wins. A flick of 150 moves one
            // car instead.
            Focus.FocusNearest();
        }
        else if (isNext && Focus.curTrainSlideIndex >= Focus.tmpMaxNavLineId)
        {
            // There is no next car to go to past tmpMaxNavLineId, so the camera returns to the
            // current one.
            Focus.CameraFocusTrain(Focus.curTrainSlideIndex);
        }
        else
        {
            Focus.ChangeFocusTrain(isNext);
        }

        if (Win.Current == Tags.ProductionAsset_Panel)
        {
            TrainMessenger.Broadcast(TrainCmd.UI_PRODUCTIONASSETSPANEL_UPDATE, isNext);
        }
    }

    private bool WasFlicked()
    {
        var speed = Math.Abs(touchSlideSpeed);
        if (train.enableTouchSlideSpeed)
        {
            Log.Error($"当前滑动速度_{speed}");
        }

        return speed > touchTirggerSlideSpeed;
    }
}
