/*
 * Shows one poster design and answers true once the countdown has run out, or false if the close
 * button is pressed. Show must come before the first Update, because it finds the label and bar
 * that each frame refreshes.
 */
using System.Globalization;

namespace Cinderline.Platform.Adverts;

/// <summary>A poster that covers the game while a countdown runs. Closed early, it was not watched.</summary>
public sealed class AdvertPoster : Sheet, IUpdatable
{
    public const string TemplateKey = "AdvertPoster";
    public const int Designs = 3;
    public const float Seconds = 5;

    private Label countdown = null!;
    private Image progress = null!;
    private float watched;
    /// <summary>
    /// Starts at 0, which is never a time left on show, so the first call always writes the label.
    /// </summary>
    private int secondsShown;

    /// <summary>
    /// Design runs from 0 to Designs - 1 and picks the picture, title and slogan by key.
    /// </summary>
    public void Show(int design)
    {
        Child<Image>("Picture").Sprite = GameProcess.Current.Content.Get<Sprite>($"advert_poster_{design}");
        Child<Label>("Title").Text = Texts[$"advert_title_{design}"];
        Child<Label>("Slogan").Text = Texts[$"advert_slogan_{design}"];
        Child<Label>("Company").Text = Texts["advert_company"];
        Child<Label>("Hint").Text = Texts["advert_hint"];
        Child<Button>("Btn_Close").OnClick(() => Answer(false));
        countdown = Child<Label>("Countdown");
        progress = Child<Image>("Progress");
        ShowTimeLeft();
    }

    public void Update()
    {
        watched += Time.Delta;
        if (watched >= Seconds)
        {
            Answer(true);
        }
        else
        {
            ShowTimeLeft();
        }
    }

    private void ShowTimeLeft()
    {
        progress.FillAmount = watched / Seconds;
        // Rounded up: after 0.8 seconds 4.2 are left and the label still says 5. It never says 0,
        // as Update answers first.
        var left = (int)MathF.Ceiling(Seconds - watched);
        if (left != secondsShown)
        {
            secondsShown = left;
            countdown.Text = left.ToString(CultureInfo.InvariantCulture);
        }
    }
}
