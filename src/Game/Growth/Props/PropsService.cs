/*
 * Keeps the owned props as stacks in the player's record, where a stack's id is an index into the
 * configs table. AddProp grows or creates a stack and requests a save; UseProp starts the buff,
 * shrinks the stack and then tells subscribers. The published count is of stacks, so a second copy
 * of an owned prop leaves it unchanged.
 */
namespace Cinderline.Growth.Props;

/// <summary>Adds props to the inventory and turns them into buffs.</summary>
[Observer("PropsService")]
public sealed class PropsService : BasicGameService
{
    public const string PROPSSPRITEBG = "PropsBG_{0}";
    public const string PROPSPLURALBG = "PropsPluralBG_{0}";
    public const string PROPSMARKSPRITE = "PropsMark_{0}";

    /// <summary>The number of stacks in the inventory.</summary>
    public readonly ReactiveProperty<int> rePropsCountSub = new();

    /// <summary>Raised after a prop has taken effect.</summary>
    public readonly Subject<PropsConfig> usePropsSubject = new();

    public List<PropsConfig> configs => Table<PropsData>().configs;

    public int UserDataCount => Inventory.Count;

    private static List<PropsBaseUserData> Inventory => Record<PropsUserData>().propsBaseUserDatas;

    public override void OnInit() => rePropsCountSub.Value = UserDataCount;

    public void AddProp(int propid)
    {
        // An id outside the table throws here, before the inventory is touched; a timeJump prop is
        // never stacked.
        if (configs[propid].typeEnum == PropsTypeEnum.timeJump)
        {
            return;
        }

        if (StackOf(propid) is { } stack)
        {
            // The stack is a class instance, so this changes the entry inside the record itself.
            stack.count++;
        }
        else
        {
            Inventory.Add(new() { id = propid, count = 1 });
            Service<RedDotService>().SetRedPointCtrlDic(PointType.UIMian_Poprs, true);
        }

        rePropsCountSub.Value = UserDataCount;

        // A reward, like diamonds: saved with the frame that gave it.
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
    }

    public void AddProp(string strID)
    {
        var index = configs.FindIndex(prop => prop.strKey == strID);
        // FindIndex gives -1 for an unknown key, and then nothing is added.
        if (index >= 0)
        {
            AddProp(index);
        }
    }

    /// <summary>Spends one of a prop; does nothing when none is owned.</summary>
    public void UseProp(int propid)
    {
        if (StackOf(propid) is not { } stack)
        {
            return;
        }

        Service<BuffsDataService>().AddDefindProps(propid);
        // A count of 3 becomes 2 and the stack stays; a count of 1 becomes 0 and the stack goes,
        // which is when the published number changes.
        if (--stack.count <= 0)
        {
            Inventory.Remove(stack);
            rePropsCountSub.Value = UserDataCount;
        }

        usePropsSubject.OnNext(configs[propid]);
    }

    /// <summary>
    /// An id outside the table gives a default prop with a null strKey, by which the props list
    /// drops it.
    /// </summary>
    public PropsConfig GetPropsConfig(int dataID) => configs.ElementAtOrDefault(dataID);

    public Sprite GetPropsSprite(string spriteName) => Icon(spriteName);

    public Sprite GetPropsBG(PropsQualityEnum quality) => GetPropsSprite(string.Format(PROPSSPRITEBG, quality));

    public Sprite GetPropsPluralBG(PropsQualityEnum quality) => GetPropsSprite(string.Format(PROPSPLURALBG, quality));

    public Sprite GetPropsMark(PropsTypeEnum type) => GetPropsSprite(string.Format(PROPSMARKSPRITE, type));

    public Observable<int> SubscribePropsCountChange() => rePropsCountSub;

    public Observable<PropsConfig> SubscribeUseProps() => usePropsSubject;

    private static PropsBaseUserData? StackOf(int propid) => Inventory.Find(stack => stack.id == propid);
}
