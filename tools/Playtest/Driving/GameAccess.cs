using System.Reflection;

namespace Cinderline.Playtest.Driving;

/// <summary>All that the driver knows of the game itself. Everything here looks into the current game.</summary>
public static class GameAccess
{
    public static Assembly Assembly => typeof(GameStart).Assembly;

    /// <summary>The tags of all registered windows.</summary>
    public static IEnumerable<string> WindowTags =>
        ClassScan.RegisteredClasses.Select(type => type.GetCustomAttribute<UIViewAttribute>()?.StringTag).OfType<string>();

    /// <summary>Whether the loading window has made way for the first screens.</summary>
    public static bool HasLoaded => PerGame.Find<TrainLauncher>()?.ready2ShowGUI ?? false;

    public static void Launch() => GameStart.Launch();

    /// <summary>The open windows: first those that do not stack, then the back stack, top last.</summary>
    public static IReadOnlyList<string> OpenWindows() =>
        [.. Win.Manager.OpenPanels.Select(panel => panel.name).OrderBy(Win.Manager.Stack.ToList().LastIndexOf)];

    /// <summary>Opens a window without any data of its own.</summary>
    public static void OpenWindow(string tag) => Win.Open(tag);

    public static Node? WindowRoot(string tag) => Win.Manager.TryGetPanelInfor(tag, out var panel) && panel.IsOpen ? panel.transform : null;

    /// <summary>Whether a window is still sliding or popping in.</summary>
    public static bool IsMoving(string tag) => Win.Manager.TryGetPanelInfor(tag, out var panel) && panel.window.IsMoving;

    public static string RecordText(string className)
    {
        var type = PlayerDataManager.Inst.GetAllClassDatas().FirstOrDefault(record => record.Type.Name == className)?.Type
            ?? throw new PlaytestException($"There is no save record {className}.");
        var record = RecordOf(type);
        return Json.Write(record.OnSaveData() ?? record);
    }

    public static BasicUserDataEntity RecordOf(Type type) =>
        (BasicUserDataEntity)typeof(Framework.Lookup).GetMethod(nameof(Record))!.MakeGenericMethod(type).Invoke(null, null)!;
}
