namespace Cinderline.Framework.Saving;

/// <summary>A world with a set of save records of its own. An event world's name is the suffix of its store keys.</summary>
public enum WorldCount
{
    /// <summary>The main world.</summary>
    normal,

    /// <summary>The flying-object event.</summary>
    _World_1,

    /// <summary>The asset event.</summary>
    _World_2,

    /// <summary>The express event.</summary>
    _World_3,
}
