/*
 * Shows one of two guides with a speech bubble, taking animation, layout and text from the table
 * row under the step's key. A step calls SetGuideHuman for the entrance, SetGuideTipsText for the
 * words and PlayUiRootFinishAnim for the exit. Entrance and exit share one clip player, so an exit
 * asked for during the entrance is refused. A missing row is logged and the call ends without
 * running its callback.
 */
namespace Cinderline.Progression.Tutorial.Windows;

/// <summary>The overlay's guide and their speech bubble, as the table of speeches describes them for each step.</summary>
public sealed class GuideSpeaker
{
    private const float MillisecondsPerCharacter = 10;
    private const float BubbleMargins = 70;

    private readonly PlayerGuideController_Mono view;
    private readonly ClipPlayer clips;
    private readonly AnimtionEvent relay;

    public GuideSpeaker(PlayerGuideController_Mono view)
    {
        this.view = view;
        clips = view.trans_UIRoot.Node.Require<ClipPlayer>();
        relay = view.trans_UIRoot.Node.Require<AnimtionEvent>();
        clips.ResetAnimToFirst("Guide_01");
        relay.initUiRootAnimtionEvent(clips);
    }

    /// <summary>
    /// True from the start of a speech until PrintText calls back. Meanwhile the overlay spends a
    /// tap on showing the whole text instead of ending the step.
    /// </summary>
    public bool isPrintingText { get; private set; }

    public void Hide()
    {
        view.puppet_Girl.SetActive(false);
        view.puppet_Uncle.SetActive(false);
        view.trans_TipsBox.SetActive(false);
    }

    /// <summary>Brings the guide in. Touches are held off for <paramref name="timeMul"/> times as long as that takes.</summary>
    public void SetGuideHuman(string stepKey, float timeMul, Callback? finishCb = null)
    {
        if (RowOf(stepKey, $"没有{stepKey}这个key!") is not { } row)
        {
            return;
        }

        var guide = Enum.Parse<SkeletonGraphicType>(row.GuideRoleType) == SkeletonGraphicType.Girl ? view.puppet_Girl : view.puppet_Uncle;
        view.puppet_Girl.SetActive(guide == view.puppet_Girl);
        view.puppet_Uncle.SetActive(guide == view.puppet_Uncle);

        // A clip of 0.5 seconds with a timeMul of 2 keeps the shield up for 1 second. If the clip
        // isn't found the wait is zero, yet finishCb still runs.
        var entrance = clips.Find(row.TextAnimName);
        ShieldTouch(true);
        view.Lifetime.After((entrance?.Length ?? 0) * timeMul, () =>
        {
            ShieldTouch(false);
            finishCb?.Invoke();
        });
        if (entrance is not null)
        {
            clips.ForwardPlay(entrance.Name);
            PlaySound("guide");
        }

        var preset = GetUIRootPivotPresets(row);
        FillScreen(view.trans_UIRootScreen, preset);
        FillScreen(view.trans_UIRoot, preset);
        // The shield's timer is already set by now, so a row without an animation name leaves the
        // guide unanimated but doesn't stop the step.
        if (row.RoleAnimNameStr == "")
        {
            Log.Error($"没有这个动画!{row.RoleAnimNameStr}");
            return;
        }

        guide.Play(row.RoleAnimNameStr, loop: true);
    }

    public void SetGuideTipsText(string stepKey)
    {
        if (RowOf(stepKey, $"没有{stepKey}") is not { } row)
        {
            return;
        }

        view.trans_TipsBox.SetActive(true);
        // The row's number is a switch, not an index: 0 asks for the last place among the
        // siblings, anything else for the first.
        view.trans_TipsBox.Node.SiblingIndex = row.RoleSiblingIndex == 0 ? int.MaxValue : 0;
        // Set before PrintText, so that a callback made at once isn't overwritten.
        isPrintingText = true;
        var speech = Tr(row.GuideLanguageKey, LanguageConfigTypeEnum.Guide);
        var label = view.text_Speech;
        var height = label.PrintText(speech, MillisecondsPerCharacter, label.FontSize, () => isPrintingText = false, changePosY: true);
        // The bubble follows the printed height: text 120 high gives a bubble of 190.
        view.image_Bubble.Rect.Height = height + BubbleMargins;
    }

    /// <summary>Sees the guide out and then calls back. Nothing happens while the guide is still moving.</summary>
    public void PlayUiRootFinishAnim(string stepKey, Callback finishCb)
    {
        // The callback is dropped, not queued, so callers must wait for the entrance to end. The
        // shield holds taps off that long when timeMul is at least 1.
        if (RowOf(stepKey, $"引导播放动画字典没有{stepKey}这个key!") is not { } row || clips.IsPlaying)
        {
            return;
        }

        if (row.FinishAnimStr == GuideRoleInfo.None)
        {
            finishCb();
            return;
        }

        // The cell is text and must read exactly "True" to run the clip backwards. The callback
        // goes into one slot of the relay and the other is emptied, so none is left there from an
        // earlier exit.
        var isBackwards = row.IsRunBack == bool.TrueString;
        (relay.EndCB, relay.StartCB) = isBackwards ? (finishCb, null) : ((Callback?)null, (Callback?)finishCb);
        clips.PlayEitherWay(row.FinishAnimStr, !isBackwards);
    }

    private static AnchorPresetsEnum GetUIRootPivotPresets(GuideRoleInfo row) => Enum.Parse<AnchorPresetsEnum>(row.AnchorPresets);

    private static GuideRoleInfo? RowOf(string stepKey, string complaint)
    {
        if (!Table<GuideRoleInfoConfig>()._data.TryGetValue(stepKey, out var row))
        {
            Log.Error(complaint);
        }

        return row;
    }

    private static void FillScreen(UiRect rect, AnchorPresetsEnum preset)
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        // The anchor must be set first, as OffSetXY reads it back. With both anchors at (0, 0) on
        // a 1000 by 600 screen the offset is (500, 300); with both at the middle it is zero.
        rect.SetAnchor(preset);
        rect.AnchoredPosition = OffSetXY(rect, size);
        rect.Size = size;
    }

    /// <summary>The way from the rectangle's anchor to the middle of a parent of this size.</summary>
    private static Vector2 OffSetXY(UiRect rect, Vector2 size) => (Vector2.One - rect.AnchorMin - rect.AnchorMax) / 2 * size;

    private void ShieldTouch(bool isUp) => view.image_Shield.SetActive(isUp);
}

/// <summary>Which of the two guides speaks.</summary>
public enum SkeletonGraphicType
{
    /// <summary>
    /// The names are parsed from the table's GuideRoleType, so renaming one here breaks the rows
    /// that use it.
    /// </summary>
    Girl,
    Uncle,
}
