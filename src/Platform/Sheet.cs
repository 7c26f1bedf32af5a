namespace Cinderline.Platform;

/// <summary>A screen of the platform's own that covers the game, asks one thing and gives one answer.</summary>
public abstract class Sheet : Component
{
    private Action<bool>? answered;

    protected static PlatformTexts Texts => PerGame.Require<PlatformTexts>();

    /// <summary>Builds the sheet from its template, which brings its own camera and canvas.</summary>
    internal static T Open<T>(string template, Action<bool> answered) where T : Sheet
    {
        var sheet = GameProcess.Current.Content.Get<Template>(template).Instantiate().Require<T>();
        sheet.answered = answered;
        return sheet;
    }

    protected T Child<T>(string name) where T : class =>
        (Node.FindDescendant(name) ?? throw new InvalidOperationException($"{Node.Name} has no {name}.")).Require<T>();

    /// <summary>Closes the sheet. Only the first answer counts.</summary>
    protected void Answer(bool yes)
    {
        var callback = answered;
        answered = null;
        Node.Destroy();
        callback?.Invoke(yes);
    }
}
