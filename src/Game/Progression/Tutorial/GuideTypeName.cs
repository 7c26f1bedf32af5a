namespace Cinderline.Progression.Tutorial;

/// <summary>The tracks of the legacy tutorial record. Saved by number.</summary>
public enum GuideTypeName
{
    Normal,
    Milestone,
    Vip,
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
