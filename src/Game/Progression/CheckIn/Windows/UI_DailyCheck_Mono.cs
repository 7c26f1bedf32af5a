/*
 * Draws the check-in calendar from one CheckInStreak, built on entry from the player and the
 * current time. Signing in and mending after an advert both change that object first and then call
 * UpdateView, which redraws days, label, rewards and bonus boxes from it. No drawing state is kept
 * elsewhere, so a change to the streak shows only once UpdateView has run.
 */
namespace Cinderline.Progression.CheckIn.Windows;

[UIView(Tags.UI_DailyCheck, 20, GetCusAdressEnum.Entries.UI_DailyCheck, PanelType.UINormal)]
public sealed class UI_DailyCheck_Logic : WindowLogic;

/// <summary>The check-in calendar: five days around today, today's rewards, and the three streak bonuses.</summary>
public sealed class UI_DailyCheck_Mono : UI_DailyCheck_wire
{
    private const int MiddleSlot = 2;

    private CheckInStreak streak = null!;

    /// <summary>The streak days whose bonuses the boxes show.</summary>
    public int[] BonusDays { get; set; } = [];

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        // Must come before UpdateView, which reads the streak at once.
        streak = new CheckInStreak(Player, TimeHelper.GetCurrentTime());
        UpdateView();
        comp.On(button_Btn_Sign.Clicked, SignIn);
        comp.On(button_Btn_Advert.Clicked, PlayNSign);
        comp.On(button_Btn_Close.Clicked, () =>
        {
            Track("DailyCheck_ExitBtnClick");
            Close();
        });
    }

    private void SignIn()
    {
        streak.SignIn();
        UpdateView();
        // After a broken streak the first press only restarts it and leaves _canSign true, so the
        // stamp waits for the press that really checks in.
        if (!streak._canSign)
        {
            clip_Stamp[MiddleSlot].Play();
        }
        else
        {
            // "Start from day 1" has become "Check in" where it stands: the second half of a double tap is not a check-in.
            button_Btn_Sign.Settle();
        }
    }

    /// <summary>
    /// The streak is mended in the callback handed to the advert, not by the click itself.
    /// </summary>
    private void PlayNSign() => RewardedAdvert.Play(() =>
    {
        streak.Mend();
        UpdateView();
    });

    private void UpdateView()
    {
        for (var slot = 0; slot < image_Day.Length; slot++)
        {
            // The streak's day sits in the middle. Day 4 puts days 2 to 6 in slots 0 to 4; day 1
            // gives -1 to 3, and the range check hides the first two slots.
            var day = streak.Day + slot - MiddleSlot;
            image_Day[slot].SetActive(day is >= 1 and <= CheckInStreak.Days);
            text_Number[slot].Text = day.ToString();
            clip_Stamp[slot].SetActive(day <= streak.DaysReached);
        }

        image_Day[MiddleSlot].Sprite = Icon(streak._adjacent ? "Event_wupinglan_1" : "Event_wupinglan_liekai");
        // The order matters: a day already signed shows "Check2" whatever the streak, and only
        // then does a running streak ("Check1") differ from a broken one ("Check6").
        text_Sign.Text = Tr(!streak._canSign ? "Check2" : streak._adjacent ? "Check1" : "Check6");
        button_Btn_Sign.Interactable = streak._canSign;
        trans_Broken.SetActive(!streak._adjacent);
        text_Missed.Text = TrCount("checkin_broken", streak.DaysMissed);
        row_Rewards.SetActive(streak._adjacent);
        UpdateIcon();
        for (var box = 0; box < BonusDays.Length; box++)
        {
            SetSpecialAward(box, Table<DailyCheck2Loader>()._data[BonusDays[box]]);
        }
    }

    private void UpdateIcon()
    {
        // The icon names decide how many slots show: "a,b" fills slots 0 and 1 and hides the rest.
        // DayRewards needs an entry for each icon shown, and the table a row for the streak's day.
        var icons = Table<DailyCheckLoader>()._data[streak.Day].item_icon.Split(',');
        var rewards = streak.DayRewards;
        for (var slot = 0; slot < image_Reward.Length; slot++)
        {
            image_Reward[slot].SetActive(slot < icons.Length);
            if (slot < icons.Length)
            {
                image_RewardIcon[slot].Sprite = Icon(icons[slot]);
                text_RewardCount[slot].Text = RewardSlot.CountOf(rewards[slot]);
            }
        }
    }

    private void SetSpecialAward(int box, ContinuitySignDate bonus)
    {
        text_BonusDay[box].Text = TrCount("checkin_streak_days", bonus.Conditions);
        image_BonusIcon[box].Sprite = Icon(bonus.icon_1);
        text_BonusCount[box].Text = MathfDouble.Times(bonus.number);
        image_Reached[box].SetActive(streak.DaysReached >= bonus.Conditions);
    }
}
