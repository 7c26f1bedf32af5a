namespace Cinderline.Progression.Trophies;

/// <summary>The trophies' condition keys; a report passes the member's name.</summary>
public enum E_TrophyEvemt
{
    trophy_text1,
    trophy_text2,
    trophy_text3,
    trophy_text4,
    trophy_text5,
    trophy_text6,
    trophy_text7,
    trophy_text8,
    trophy_text9,
    trophy_text10,
    trophy_text11,
    trophy_text12,
    trophy_text13,
    trophy_text14,
    trophy_text15,
    trophy_text16,
    trophy_text17,
    trophy_text18,
}
