/*
 * Fills a pooled card from one chest reward. ShowIn puts the card into a slot and then calls
 * UpdateItemInfo, which picks the pictures by whether the reward is an asset or a prop and ends in
 * SetMarkActive to show either the glow or the mark. A card is reused for rewards of both sorts,
 * so each fill sets scale, mark and glow anew.
 */
namespace Cinderline.Growth.Chests.Windows;

/// <summary>The card that shows one reward of a chest, in the chest window and in flight.</summary>
public sealed class Shop_Collection_Item_Mono : Shop_Collection_Item_wire, IPoolable
{
    private const string DealClip = "card_deal";
    private const float PropIconScale = 0.72f;

    public bool IsInPool { get; set; }

    public void UpdateItemInfo(ChestItemData data)
    {
        var isAsset = ChestItemLook.IsAsset(data);
        var frame = ChestItemLook.Frame(data);
        image_RedPoint.SetActive(data.IsNew);
        text_Text.Text = ChestItemLook.Title(data);
        // An asset must be of band SR or higher: the glow is looked up by its frame, one below the
        // band, and R is already 0.
        image_assets_glow.Color = ChestItemLook.Glow(data);
        if (isAsset)
        {
            image_Icon.Sprite = Service<AssetsService>().GetAssetsIcon(ChestItemLook.SkinOf(data));
            // Joining the enum to the text appends its name, so an asset of band SSR asks for the
            // background ending in "SR".
            image_Bg.Sprite = Icon(AssetsService.ASSETSSPRITEBGNAME + frame);
        }
        else
        {
            var props = Service<PropsService>();
            image_Icon.Sprite = Service<ProduceLineService>().GetProductionIcon(props.configs[data.ID].ShownLine);
            // The mark comes from the first effect, so a prop needs at least one.
            image_Icon2.Sprite = props.GetPropsSprite(string.Format(PropsService.PROPSMARKSPRITE, data.EntryType[0]));
            image_Bg.Sprite = props.GetPropsSprite(string.Format(PropsService.PROPSSPRITEBG, frame));
        }

        image_Icon.Node.LocalScale = new(isAsset ? 1 : PropIconScale);
        SetMarkActive(!isAsset);
    }

    /// <summary>Fills the card and lays it in a slot.</summary>
    public void ShowIn(Node slot, ChestItemData data, bool withName)
    {
        // The parent is set first, because the position and scale that follow are relative to it.
        Node.SetParent(slot);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        text_Text.SetActive(withName);
        Node.Require<ClipPlayer>().ResetAnimToLast(DealClip);
        UpdateItemInfo(data);
    }

    /// <summary>A prop carries the mark of its kind; an asset glows instead.</summary>
    public void SetMarkActive(bool active)
    {
        image_Icon2.SetActive(active);
        ShowEffect(!active);
    }

    /// <summary>
    /// Call it after ShowIn, which resets this same clip; ShowIn alone does not play the deal.
    /// </summary>
    public void PlayRootAnim() => Node.Require<ClipPlayer>().Play(DealClip);

    public void HideEffect() => ShowEffect(false);

    private void ShowEffect(bool isOn)
    {
        image_assets_glow.SetActive(isOn);
        particles_assets_IdleEffect.SetActive(isOn);
    }
}
