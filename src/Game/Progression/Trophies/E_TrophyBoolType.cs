namespace Cinderline.Progression.Trophies;

/// <summary>How a report is compared with a trophy's target.</summary>
public enum E_TrophyBoolType
{
    greaterThan,
    smallThan,
    equal,
}
