namespace Cinderline.Engine.Ui;

/// <summary>Keeps at most one of the toggles below it on, hidden ones included.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a tap may switch the chosen toggle off. Code always may.</summary>
    public bool AllowNone { get; set; }

    public IEnumerable<Toggle> Toggles => Node.AllInChildren<Toggle>().Where(toggle => toggle.Group == this);

    public void SwitchAllOff() => SwitchOffAllBut(null, notify: true);

    internal void SwitchOffAllBut(Toggle? chosen, bool notify)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen && toggle.IsOn).ToList())
        {
            toggle.Set(false, notify);
        }
    }
}
