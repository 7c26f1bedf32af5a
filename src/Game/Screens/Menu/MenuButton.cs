namespace Cinderline.Screens.Menu;

/// <summary>One button of the menu bar: locked, at rest, or raised while its panel is open.</summary>
public sealed class MenuButton : Component
{
    private const float yDownPos = -80.5f;
    private const float yUpPos = 40;

    private Sprite? btnNormalSp;

    public Button Button => Node.Require<Button>();

    public Image Picture => Node.Children.First(child => child.Name.EndsWith("_Icon", StringComparison.Ordinal)).Require<Image>();

    /// <summary>The glow behind the icon, which the tutorial also points at.</summary>
    public UiRect Light => Node.Require<UiRect>("light");

    public RedDotReceiver Dot => Node.Require<RedDotReceiver>("RedPoint");

    /// <summary>What a tap on the locked button says opens it; none for a button that is never seen locked.</summary>
    public string LockedHint { get; set; } = "";

    /// <summary>What fills the hint's {0}, {1}.</summary>
    public object?[] LockedHintFigures { get; set; } = [];

    /// <summary>What the button says when it opens while the player is there; none for a button that needs no word.</summary>
    public string OpenedNotice { get; set; } = "";

    private Button Lock => Node.Require<Button>("Lock");

    /// <summary>Locks or unlocks the button. With <paramref name="announce"/>, a button that opens says so and bumps its icon.</summary>
    public void SetUnlocked(bool isUnlocked, bool announce = false)
    {
        var opens = announce && isUnlocked && !Button.Interactable && Lock.Node.ActiveSelf;
        Button.Interactable = isUnlocked;
        Picture.Color = isUnlocked ? Color.White : Color.Clear;
        Lock.SetActive(!isUnlocked);
        if (opens)
        {
            Bump();
            if (OpenedNotice != "")
            {
                Win.Toast(OpenedNotice);
            }
        }
    }

    public void SetRaised(bool isRaised)
    {
        btnNormalSp ??= Button.Image.Sprite;
        Button.Image.Sprite = isRaised ? Icon(GetCusAdressEnum.DynamicSprite.UIMenuBtnOnClick) : btnNormalSp;
        Node.Y = yDownPos + (isRaised ? yUpPos : 0);
        Node.Require("Selection").SetActive(isRaised);
        Node.Require("Text").SetActive(isRaised);
    }

    /// <summary>Says what opens the locked button.</summary>
    public void Listen(CompositeDisposable bag) => bag.On(Lock.Clicked, () =>
    {
        Lock.Node.Require<ClipPlayer>("Icon").Play();
        if (LockedHint != "")
        {
            Win.ToastWith(LockedHint, LockedHintFigures);
        }
    });

    /// <summary>Plays the icon's clip, as when a reward has flown into it.</summary>
    public void Bump() => Picture.Node.Require<ClipPlayer>().Play();
}
