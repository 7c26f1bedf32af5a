namespace Cinderline.Screens.Hud;

/// <summary>
/// Arrows at the screen's edges while cars that the player may visit lie beyond them, so that a train longer than the screen shows
/// that it goes on. A tap brings the nearest of those cars into view; a purse on the arrow says that money waits for a tap there,
/// and a padlock that the next car for sale, which the player can afford, waits there.
/// </summary>
internal sealed class TrainEnds(UI_Main_Mono hud)
{
    private const double CheckSeconds = 0.25;

    private int behind = -1;
    private int ahead = -1;

    public void Listen()
    {
        hud.button_CarsBehind.OnClick(() => Focus(behind));
        hud.button_CarsAhead.OnClick(() => Focus(ahead));
    }

    public void Follow(CompositeDisposable bag) => bag.NowAndEvery(CheckSeconds, Show);

    private static void Focus(int car)
    {
        if (car >= 0)
        {
            SteamTrainManager.Instance?.Focus.CameraFocusTrain(car);
        }
    }

    private void Show()
    {
        var (purseBehind, purseAhead, saleBehind, saleAhead) = (false, false, false, false);
        (behind, ahead) = (-1, -1);
        if (Beyond() is var (train, view))
        {
            foreach (var car in train.trainItems.Take(train.Focus.tmpMaxNavLineId + 1))
            {
                var x = car.wolPos.X;
                var waits = car.data is { Active: true, Auto: false, CollectionPrice: > 0 };
                var forSale = UI_Production_Panel_Logic.GetIsCanUnlock(car.data.ID);
                if (x < view.Min.X)
                {
                    // The cars run from the engine on the right to the back on the left: the first one past the edge is the nearest.
                    behind = behind < 0 ? car.data.ID : behind;
                    purseBehind |= waits;
                    saleBehind |= forSale;
                }
                else if (x > view.Max.X)
                {
                    ahead = car.data.ID;
                    purseAhead |= waits;
                    saleAhead |= forSale;
                }
            }
        }

        Show(hud.button_CarsBehind, hud.image_PurseBehind, hud.image_ForSaleBehind, behind >= 0, purseBehind, saleBehind);
        Show(hud.button_CarsAhead, hud.image_PurseAhead, hud.image_ForSaleAhead, ahead >= 0, purseAhead, saleAhead);
    }

    private static void Show(Button arrow, Image purse, Image padlock, bool isShown, bool waits, bool forSale)
    {
        arrow.SetActive(isShown);
        purse.SetActive(waits);
        padlock.SetActive(forSale);
    }

    /// <summary>
    /// The train and the world that the camera shows, while the player looks at the train with nothing over the HUD. While the camera
    /// zooms back out from a car whose window has closed, that is the world it will show once there: measured against the view on its
    /// way, the cars just beyond the close view's edges had arrows for the moment they took to come into it.
    /// </summary>
    private static (SteamTrainManager Train, Box View)? Beyond() =>
        Win.Current == Tags.UIMain
        && CurrentWorld != WorldCount._World_3
        && SteamTrainManager.Instance is { } train
        && TrainCameraController.Instance is { AllowPan: true } camera
            ? (train, Headed(camera))
            : null;

    private static Box Headed(TrainCameraController camera)
    {
        var view = camera.GetCameraBounds();
        return camera.Zoom.Heading is { } halfHeight && view.Height > 0
            ? Box.Around(view.Center, view.Size * (halfHeight * 2 / view.Height))
            : view;
    }
}
