/*
 * Keeps the trip's display in step with the player and the event service. OnEnter ties each text,
 * bar and button to the subject that announces its change, and Follow draws it once at the start
 * as well. Skill buttons pass their id to the service, which decides what happens. Buff icons come
 * from a pool that lives as long as the window, and go back to it when the buffs are cleared or
 * the window closes.
 */
namespace Cinderline.Events.Express.Windows;

[UIView(Tags.UI_ExpressBattle, 20, GetCusAdressEnum.Entries.UI_ExpressBattle, PanelType.None)]
public sealed class UI_ExpressBattle_Logic : WindowLogic;

/// <summary>The display of a trip: life, points, combo, time, warnings, skills and buffs.</summary>
public sealed class UI_ExpressBattle_Mono : UI_ExpressBattle_wire
{
    private readonly List<BuffItem> buffList = [];

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var express = Service<ActivityExpressService>();
        // The player has to exist before this window opens.
        var player = express._player!;
        Follow(player._integralChange, () => text_Points.Text = MathfDouble.Figure(player._integral));
        Follow(player._levelChange, () => text_Level.Text = $"{player._level}");
        Follow(player._lifeChange, () => (image_Life.FillAmount, text_Life.Text) = ((float)player._life / player._maxLife, MathfDouble.OutOf(player._life, player._maxLife)));
        Follow(player._scoreChange, () =>
        {
            text_Combo.Text = $"{player._comobo} x C";
            // A combo of 0, as after a hit with no share kept, hides the badge instead of playing
            // its clip.
            Punch(image_Combo.Node, player._comobo > 0);
        });
        Follow(express._warning, () =>
        {
            Punch(image_Left.Node, express._left);
            Punch(image_Right.Node, express._right);
            Punch(image_Up.Node, express._up);
        });
        Follow(express._beginAction, () => image_Time.SetActive(express._isBegin));
        comp.On(player._buffChange, ShowBuff);
        // Looks at the countdown each frame but writes the text when the remaining number has
        // changed.
        comp.On(Every.Frame.Select(_ => BackGroupManager.ins!.stopCountDown - BackGroupManager.ins.stationnCountDown).DistinctUntilChanged(),
            left => text_Time.Text = TimeHelper.NumToMS(left, hasZero: false));

        foreach (var (slot, button) in button_Skill.Index())
        {
            // Slots count from 0 and skill ids from 1, so the first button casts skill 1.
            var id = slot + 1;
            comp.On(button.Clicked, () => express.DoSkill(id));
            Follow(express._beginAction, () => button.Interactable = express._isBegin);
            // The cast keeps the fraction: 3 of 12 seconds left covers 0.25 of the button, where
            // whole numbers would give 0.
            Follow(player._skillCdChange, () => image_Cover[slot].FillAmount = (float)player._skillCd[id] / player._skillMaxCd[id]);
            Follow(player._skillLevelChange, () => text_Cost[slot].Text = MathfDouble.Figure(player._skillConsume[id]));
        }
    }

    public override void OnExit(bool withAnim)
    {
        // Returns the icons to the pool, so the next opening does not begin with those of the last
        // trip.
        ShowBuff(null);
        base.OnExit(withAnim);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ObjectPools.CreateNewTypePool<BuffItem>(GetCusAdressEnum.Entries.BuffItem, 5, 10, isUISuite: true, useNameSetKey: true);
        Lifetime.Add(Disposable.Create(() => ObjectPools.RemovePool(nameof(BuffItem))));
    }

    private static void Punch(Node mark, bool isShown)
    {
        mark.SetActive(isShown);
        if (isShown)
        {
            mark.Require<ClipPlayer>().Play();
        }
    }

    /// <summary>
    /// The signal put in front makes the display show the current state at once, without waiting
    /// for a first change.
    /// </summary>
    private void Follow(Observable<bool> change, Action show) => comp.On(change.Prepend(true), show);

    /// <summary>
    /// Null clears the row. A buff gets one icon, since JoinBuff announces it when it is new and
    /// not when it grows.
    /// </summary>
    private void ShowBuff(ActivityBuff? buff)
    {
        if (buff is null)
        {
            buffList.ForEach(item => ObjectPools.RecycleMono(item));
            buffList.Clear();
            return;
        }

        comp.On(ObjectPools.AllocateMono<BuffItem>(), item =>
        {
            item.Image.Sprite = Icon(buff._icon);
            item.Node.SetParent(row_Buffs.Node);
            // Set after the change of parent, so the icon has scale one within the row whatever it
            // had before.
            item.Node.LocalScale = Vector3.One;
            // Noted down so that the clearing branch can give it back to the pool.
            buffList.Add(item);
        });
    }
}
