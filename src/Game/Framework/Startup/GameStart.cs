namespace Cinderline.Framework.Startup;

/// <summary>The game's entry point.</summary>
public static class GameStart
{
    /// <summary>Builds the start scene in the current game; the launcher in it does the rest over the following frames.</summary>
    public static void Launch() => GameProcess.Current.Content.Get<Template>(nameof(GetCusAdressEnum.Entries.Launcher)).Instantiate();
}
