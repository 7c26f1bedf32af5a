namespace Cinderline.Engine.Services;

/// <summary>The ways out of the game: the share sheet and the browser.</summary>
public interface ISharing
{
    void Share(string title, string text);

    /// <summary>Opens an absolute http or https address; for anything else nothing happens.</summary>
    void OpenLink(string? address);
}
