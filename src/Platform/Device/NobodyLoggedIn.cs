namespace Cinderline.Platform.Device;

/// <summary>The desktop has no social network to log in to.</summary>
public sealed class NobodyLoggedIn : ISocialLogin
{
    public bool IsLoggedIn => false;

    public string UserName => "";

    public string PictureAddress => "";
}
