namespace Cinderline.World.Train.Cars;

/// <summary>The root of a car's interior: one child for each level of furnishing.</summary>
public sealed class SteamTrainInternal : Component
{
    private List<Node> internals = [];
    private int tmpIndex = -1;

    /// <summary>Shows one level. A level that the interior does not have changes nothing.</summary>
    public void SetInternal(int index)
    {
        tmpIndex = index;
        if (index < 0 || index >= internals.Count)
        {
            return;
        }

        for (var level = 0; level < internals.Count; level++)
        {
            internals[level].SetActive(level == index);
        }
    }

    protected override void OnCreate()
    {
        internals = [.. Node.Children];
        SetInternal(tmpIndex);
    }
}
