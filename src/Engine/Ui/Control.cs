namespace Cinderline.Engine.Ui;

/// <summary>What buttons and toggles share: they sink while pressed, turn grey when unusable, and announce their clicks.</summary>
[Needs(typeof(Image))]
public abstract class Control : Component, IPointerHandler
{
    private ControlLook? look;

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

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
        {
            look?.Press();
        }
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => look?.Release();

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => look?.Release();

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Click();

    protected abstract void OnClicked();

    protected override void OnCreate()
    {
        look = new ControlLook(this);
        look.ShowUsable(Interactable);
    }

    protected override void OnDisable() => look?.Release();
}
