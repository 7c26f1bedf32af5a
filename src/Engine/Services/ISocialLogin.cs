namespace Cinderline.Engine.Services;

/// <summary>The player's account on a social network.</summary>
public interface ISocialLogin
{
    bool IsLoggedIn { get; }

    /// <summary>Empty while nobody is logged in.</summary>
    string UserName { get; }

    /// <summary>The web address of the profile picture; empty while nobody is logged in.</summary>
    string PictureAddress { get; }
}
