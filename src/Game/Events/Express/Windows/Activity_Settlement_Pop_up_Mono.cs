/*
 * Shows the scores of a trip beside the factors they are multiplied by. OnEnter copies the figures
 * from the event service once, so they must be final before the window opens.
 */
namespace Cinderline.Events.Express.Windows;

[UIView(Tags.Activity_Settlement_Pop_up, 20, GetCusAdressEnum.Entries.Activity_Settlement_Pop_up, PanelType.UINormal)]
public sealed class Activity_Settlement_Pop_up_Logic : WindowLogic;

/// <summary>The result of a trip.</summary>
public sealed class Activity_Settlement_Pop_up_Mono : Activity_Settlement_Pop_up_wire
{
    private const string Red = "#c8322b";
    private const string Blue = "#2f62d0";

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var express = Service<ActivityExpressService>();
        comp.On(button_Close.Clicked, () => Close());
        text_Life.Text = Times(express._currentLifeScore, express._diffcultPrama, Red);
        text_Birds.Text = Times(express._currentScore, express._diffcultPrama, Red);
        text_Combo.Text = Times(express._currentComoboScore, express._diffcultPrama, Red);
        text_Total.Text = Times(express._currentAllScore, express._currentScorePrama, Blue);
        // Left blank when the service has no player, so the window can open without one.
        text_Best.Text = express._player is { } player ? MathfDouble.Figure(player._historyScore) : "";
    }

    /// <summary>
    /// Displays score and factor side by side without multiplying them; the colour applies to the
    /// factor alone.
    /// </summary>
    private static string Times(int score, float factor, string colour) =>
        $"{MathfDouble.Figure(score)} x <color={colour}>{MathfDouble.Figure(factor)}</color>";
}
