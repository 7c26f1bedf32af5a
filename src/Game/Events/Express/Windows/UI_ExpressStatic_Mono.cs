/*
 * Shows the express settings between two trips and passes taps to the express service, which holds
 * the state. Difficulty is redrawn by ChangeDifficulty itself; the frame, mines and upgrade cost
 * follow streams that start with a present value or a plain trigger, so they are filled in on
 * opening. The service's _player must be set before the window opens.
 */
namespace Cinderline.Events.Express.Windows;

[UIView(Tags.UI_ExpressStatic, 20, GetCusAdressEnum.Entries.UI_ExpressStatic, PanelType.None)]
public sealed class UI_ExpressStatic_Logic : WindowLogic;

/// <summary>The choices between two trips: difficulty, level and mines.</summary>
public sealed class UI_ExpressStatic_Mono : UI_ExpressStatic_wire
{
    private static ActivityExpressService Express => Service<ActivityExpressService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var player = Express._player!;
        // A step of 0 fills in the difficulty texts on opening.
        ChangeDifficulty(0);
        comp.On(button_Easier.Clicked, () => ChangeDifficulty(-1));
        comp.On(button_Harder.Clicked, () => ChangeDifficulty(1));
        comp.On(button_LevelUp.Clicked, Express.LevelUp);
        comp.On(button_Mine.Clicked, Express.OpenMine);
        comp.On(Express._endAction.Prepend(Express._isEnd), isBetweenTrips => image_Frame.SetActive(isBetweenTrips));
        // The mines held, not a price: a count, and a button that looks unusable with none, as a tap then does nothing.
        comp.On(player._mineChange.Prepend(player._mineNum), mines =>
        {
            text_Mines.Text = MathfDouble.Times(mines);
            button_Mine.Interactable = mines > 0;
        });
        // The handler ignores the prepended true, which only triggers the first drawing.
        comp.On(player._levelChange.Prepend(true), () => text_Cost.Text = MathfDouble.Figure(Express.Tables.Grade(player._level).Int("Up_consume")));
    }

    private void ChangeDifficulty(int step)
    {
        // Goes first, because the texts below read the difficulty back from the service.
        Express.ChangeDiffcult(step);
        text_Difficulty.Text = $"{Express._diffcult}";
        var difficulty = Express.Tables.Difficulty(Express._diffcult);
        text_Description.Text = TrFormat(difficulty.Text("Up_content"), difficulty.Float("Up_profit"));
    }
}
