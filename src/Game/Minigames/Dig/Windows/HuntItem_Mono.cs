namespace Cinderline.Minigames.Dig.Windows;

/// <summary>One patch of a dig board.</summary>
public sealed class HuntItem_Mono : HuntItem_wire
{
    public void ReSetItem() => Show(isCovered: true, null);

    /// <summary>Takes the turf off, and shows the piece below or an empty hole.</summary>
    public void Flop(Sprite? piece)
    {
        Show(isCovered: false, piece);
        Node.Require<ClipPlayer>().Play();
    }

    private void Show(bool isCovered, Sprite? piece)
    {
        image_Cover.SetActive(isCovered);
        image_Hole.SetActive(!isCovered && piece is null);
        image_Find.SetActive(piece is not null);
        image_Piece.Sprite = piece;
    }
}
