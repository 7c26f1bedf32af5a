/*
 * Keeps the arrow states as text between sessions. ArrowService works on this very dictionary, so
 * its changes are in the next save.
 */
namespace Cinderline.Progression.Arrows;

/// <summary>The state of every hint arrow, both by member name.</summary>
[DataStruct("ArrowSaveData", "ArrowSaveData")]
public sealed class ArrowSaveData : BasicUserDataEntity
{
    public OrderedDictionary<string, string> ArrowStateDic = [];

    public override void OnLoadNewData() => Load([]);

    public override void OnLoadOldData(string playerJsonStr) => Load(Json.ReadStored<Arrow_Data>(playerJsonStr)._ArrowStateDic.ToDic());

    public override object OnSaveData() => new Arrow_Data { _ArrowStateDic = new(ArrowStateDic) };

    private void Load(OrderedDictionary<string, string> states)
    {
        ArrowStateDic = states;
        foreach (var arrow in Enum.GetNames<ArrowTypeEnum>())
        {
            // A saved state is left alone; an arrow missing from the save gets Ready, so
            // ArrowService can look up each name without failing.
            states.TryAdd(arrow, nameof(ArrowStateEnum.Ready));
        }

        SendLoadingCompletedMsg();
    }

    private sealed class Arrow_Data
    {
        public SerializationDictionary<string, string> _ArrowStateDic = new();
    }
}
