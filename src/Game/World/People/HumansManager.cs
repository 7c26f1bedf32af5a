namespace Cinderline.World.People;

/// <summary>Places the passengers, managers and unwelcome guests in the cars.</summary>
public sealed class HumansManager : Component
{
    /// <summary>The car of the current thief.</summary>
    public int trainItemID;

    public static HumansManager? Ins => PerGame.Find<HumansManager>();

    public void Init(SteamTrainManager steamTrainManager)
    {
        // TODO
    }

    public HumansItem? GetHumanItem(int id, EHumanType type)
    {
        // TODO
        return null;
    }

    public void ActiveHuman(int id, int posID, EHumanType humanType, float posX)
    {
        // TODO
    }

    public void RemoveThiefInDic()
    {
        // TODO
    }

    public void RemoveCorrespondingItem(int id, EHumanType type, HumansItem item)
    {
        // TODO
    }

    protected override void OnCreate() => PerGame.Set(this);
}
