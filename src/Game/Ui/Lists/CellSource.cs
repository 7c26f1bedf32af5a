namespace Cinderline.Ui.Lists;

/// <summary>Gets a list its cells, one at a time: from the template, or from the pool of the template's name.</summary>
internal sealed class CellSource<T>(BasicScrollController<T> list)
{
    private bool isWaiting;

    /// <summary>True when the cell came inside the call. When a pool hands it over later, <paramref name="resume"/> follows.</summary>
    public bool Request(int row, Action<BasicCell<T>> accept, Action resume)
    {
        var template = list.cellObject!;
        if (!list.usePool)
        {
            var node = template.Instantiate(list.contentRectTransform.Node);
            node.Name = $"manager{row}";
            return Hand(node, accept);
        }

        if (isWaiting)
        {
            return false;
        }

        var (wasHanded, isLate) = (false, false);
        isWaiting = true;
        ObjectPools.AllocateMono<BasicCell<T>>(template.Key).Subscribe(cell =>
        {
            isWaiting = false;
            if (list.IsDestroyed)
            {
                ObjectPools.RecycleMono(cell, template.Key);
                return;
            }

            cell.Node.SetParent(list.contentRectTransform.Node);
            cell.Node.LocalScale = Vector3.One;
            wasHanded = Hand(cell.Node, accept);
            if (isLate)
            {
                resume();
            }
        });
        isLate = true;
        return wasHanded;
    }

    /// <summary>Gives pooled cells back; the others go with the content.</summary>
    public void Return(List<BasicCell<T>> cells)
    {
        if (list.usePool)
        {
            cells.ForEach(cell => ObjectPools.RecycleMono(cell, list.cellObject!.Key));
        }
    }

    private static bool Hand(Node node, Action<BasicCell<T>> accept)
    {
        if (node.Get<BasicCell<T>>() is not { } cell)
        {
            Log.Error("复用cell 类型未找到 " + typeof(T).Name);
            node.Destroy();
            return false;
        }

        accept(cell);
        return true;
    }
}
