namespace Cinderline.Progression.Tutorial;

/// <summary>The tutorial's tracks. Saved by member name.</summary>
public enum GuideType
{
    Normal,
    Milestone,
    Vip,
    Mission,
    Booster,
    X3Buff,
    Rebirth,
    Asset,
    ChangeMap,
    Counselor,
    ExchangeGoldTickets,
    Chest,
    Hunt,
    Fame,
    UnlockMap2,
    Map2Normal,
    VipSkill,
    Turntable,
}
