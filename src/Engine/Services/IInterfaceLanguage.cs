namespace Cinderline.Engine.Services;

/// <summary>The language that the player chose. The game sets one, so that adverts, the store and alerts speak it too.</summary>
public interface IInterfaceLanguage
{
    /// <summary>"en", "zh", "pt" or "ko".</summary>
    string Code { get; }
}
