namespace Cinderline.World.People;

/// <summary>The managers, loaded at the start so that one who is hired appears at once.</summary>
[ResService("HumanPoolService")]
public sealed class HumansPoolService() : FigurePool("SpecialHuman_Pool", "HumanItem_", ManagerCount)
{
    /// <summary>One for each line, and two for the whole train.</summary>
    public const int ManagerCount = 12;

    protected override void LoadPuppet(HumansItem figure, int id, Callback loaded) => figure.StartSpecialHumanPuppet(id, loaded);
}
