namespace Cinderline.Engine.Ui;

/// <summary>What buttons and toggles share: they sink while pressed, turn grey when unusable, and announce their clicks.</summary>
[Needs(typeof(Image))]
public abstract class Control : Component, IPointerHandler
{
    private ControlLook? look;
    private double settledAt = double.NegativeInfinity;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                look?.ShowUsable(value);
            }
        }
    } = true;

    /// <summary>Off for backdrops and for controls with a press effect of their own.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>Whether the images of a control that is not interactable lose their colour.</summary>
    public bool Greys { get; set; } = true;

    public Sprite? PressedSprite { get; set; }

    /// <summary>Shown in place of the grey look.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Names the sound of a click, for whoever listens to <see cref="ControlClicks"/>.</summary>
    public string? Sound { get; set; }

    public Image Image => field ??= Node.Get<Image>()!;

    /// <summary>Acts as a tap would, unless the control is hidden or not interactable.</summary>
    public void Click()
    {
        if (Interactable && IsRunning)
        {
            PerGame.Get<ControlClicks>().Announce(this);
            OnClicked();
        }
    }

    /// <summary>Whether a tap on it now would click: it is not in the moment after <see cref="Settle"/>.</summary>
    public bool IsSettled => Time.SinceStart - settledAt >= PointerRouter.SettleSeconds;

    /// <summary>
    /// Says that the control now does something else where it stands, as a "Next" that has become "Finish": a tap on it that comes
    /// too soon for the player to have seen the change, as the second half of a double tap, does not click.
    /// </summary>
    public void Settle() => settledAt = Time.SinceStart;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
        {
            look?.Press();
        }
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => look?.Release();

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => look?.Release();

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsSettled)
        {
            Click();
        }
    }

    protected abstract void OnClicked();

    protected override void OnCreate()
    {
        look = new ControlLook(this);
        look.ShowUsable(Interactable);
    }

    protected override void OnDisable() => look?.Release();
}
