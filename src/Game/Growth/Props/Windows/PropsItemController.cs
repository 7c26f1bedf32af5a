/*
 * Builds the rows from the saved stacks, joined with their table entries, and rebuilds them at
 * each PROPS_REFLASHCELLDATA broadcast.
 */
namespace Cinderline.Growth.Props.Windows;

/// <summary>One stack of the props list.</summary>
public readonly record struct PropsItemData(PropsConfig prop, int count);

/// <summary>The list of owned props.</summary>
public sealed class PropsItemController : BasicScrollController<PropsItemData>
{
    /// <summary>
    /// A stack whose id is not in the table has a null strKey and gets no row.
    /// </summary>
    public void ReflashCellData() => SetCellDataNotCreate(
    [
        .. Record<PropsUserData>().propsBaseUserDatas
            .Select(stack => new PropsItemData(Service<PropsService>().GetPropsConfig(stack.id), stack.count))
            .Where(row => row.prop is { strKey: not null, typeEnum: not PropsTypeEnum.timeJump }),
    ]);

    protected override void OnCreate()
    {
        base.OnCreate();
        TrainMessenger.AddListener(TrainCmd.PROPS_REFLASHCELLDATA, ReflashCellData);
    }

    protected override void OnDestroy()
    {
        // Removes the listener added in OnCreate, so that no broadcast reaches a destroyed list.
        TrainMessenger.RemoveListener(TrainCmd.PROPS_REFLASHCELLDATA, ReflashCellData);
        base.OnDestroy();
    }
}
