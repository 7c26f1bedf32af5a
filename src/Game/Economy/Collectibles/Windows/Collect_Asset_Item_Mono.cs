namespace Cinderline.Economy.Collectibles.Windows;

/// <summary>The card of one asset: its picture in the frame of its quality, its level, and its chips.</summary>
public sealed class Collect_Asset_Item_Mono : Collect_Asset_Item_wire
{
    /// <summary>In place of a line: the card belongs to no line's window.</summary>
    public const int NoMark = -10;

    private const string LEVELUPBARNUMSTR = "{0}/{1}";
    private const string EquipClip = "Collect_Asset_ItemAnim";
    private const string LevelUpClip = "Collect_Asset_Shengji";
    private const string AppearClip = "Collect_Asset_Apper";

    private int assetsID;
    private bool isHave;
    private bool isAssetsPanelLogic;
    private bool isReadyUpEffectPlay;

    /// <summary>Cleared, the card is only for show and a tap passes through it.</summary>
    public bool isCanOpenPanel { get; set; } = true;

    /// <summary>The card shows what a line carries, in that line's window.</summary>
    public bool isProductionDisPlay { get; set; }

    private static AssetsService Assets => Service<AssetsService>();

    public override void UpdateContent(AssetsBasicUserData item)
    {
        isAssetsPanelLogic = true;
        UpdateItem(item, NoMark);
    }

    /// <summary>Shows the asset that the line carries; false when it has none.</summary>
    public bool UpdateItem(int line)
    {
        if (Assets.EquippedOn(line) is not { } asset)
        {
            return false;
        }

        UpdateItem(asset, line);
        return true;
    }

    /// <summary>Shows an asset, locked if its level is 0. The line mark lights when it sits on <paramref name="line"/>.</summary>
    public void UpdateItem(AssetsBasicUserData asset, int line)
    {
        (assetsID, isHave) = (asset.AssetsID, asset.Level > 0);
        ShowPictures(Assets.AssetsConfigs[assetsID], line);
        ShowChips(asset);
        image_Level_Bg.SetActive(isHave);
        text_Level_Num.Text = TrFormat("Assets_level", asset.Level);
        ShowEquipIcon(asset.IsEquip && !isProductionDisPlay, asset.IsEquip && asset.EquipLine == line && !isProductionDisPlay);
        image_RedPoint.SetActive(isHave && !asset.isRead);
        SetEffectNormal();
    }

    public void ShowEquipIcon(bool show, bool greenShow)
    {
        image_Equip_Rad.SetActive(show);
        image_Equip_Green.SetActive(greenShow);
    }

    public void PlayAssetLevelUpAnim() => clip_Card.Play(LevelUpClip);

    public void PlayAssetApperAnim() => clip_Card.Play(AppearClip);

    public void PlayEquipEffect()
    {
        if (isProductionDisPlay)
        {
            clip_Card.Play(EquipClip);
        }
    }

    public void StopEquipEffect()
    {
        if (isProductionDisPlay)
        {
            SetEffectNormal();
        }
    }

    /// <summary>The idle motion; the other clips end in it through an event.</summary>
    public void SetEffectNormal() => clip_Card.Play(isReadyUpEffectPlay ? "Collect_Asset_Prompt" : "Collect_Asset_PromptNromal");

    public void PlayLevelUpEfeect() => particles_glow_dian.Play();

    protected override void OnCellAwake()
    {
        Node.BlocksPointer = isCanOpenPanel;
        Lifetime.On(button_Card.Clicked, OpenAssetsPanel);
    }

    /// <summary>The livery as the line's car would wear it; in the collection, which belongs to no line, on the engine.</summary>
    private void ShowPictures(AssetsBaseData row, int line)
    {
        image_Icon.Sprite = isHave ? Assets.GetAssetsIcon(row.Skin, line) : Assets.GetAssetsLockIcon(row.Skin, line);
        image_Level_Bg.Sprite = Icon(AssetsService.ASSETSLEVELBGNAME + row.QualityEnum);
        image_Inside.Sprite = Assets.GetAssetsQualitySprite(QualitySpriteTypeEnum.Frame, row.QualityEnum, !isHave);
        image_Levelup_Bar.Sprite = Assets.GetAssetsQualitySprite(QualitySpriteTypeEnum.Slider, row.QualityEnum, !isHave);
        image_Bg.Sprite = Assets.GetAssetsQualitySprite(QualitySpriteTypeEnum.Bg, row.QualityEnum, !isHave);
    }

    private void ShowChips(AssetsBasicUserData asset)
    {
        var need = Assets.GetLevelUpCondition(assetsID);
        var isMax = asset.Level >= Assets.AssetsMaxLevel;
        isReadyUpEffectPlay = isHave && !isMax && asset.ChipCount >= need;
        (text_Levelup_Bar_Num.Text, image_Levelup_Bar_Max.FillAmount) =
            !isHave ? (Tr("Assets_Locked"), 0f)
            : isMax ? ("MAX", 1f)
            : (string.Format(LEVELUPBARNUMSTR, asset.ChipCount, need), (float)asset.ChipCount / need);
        image_Equip_Upgradeable.SetActive(isReadyUpEffectPlay);
    }

    private void OpenAssetsPanel()
    {
        if (!isHave)
        {
            UI_Asset_Panel_Logic.GotoShop();
            return;
        }

        image_RedPoint.SetActive(false);
        if (isAssetsPanelLogic)
        {
            UI_Asset_Panel_Logic.OpenCollectAssetPanel(assetsID);
            return;
        }

        TrackOnce(ref Record<DesignEventData>().isFirstClickAsset, "newPlayer_assetEquip_itemClick");
        Track($"assetEquip_assetItemClick_{assetsID}");
        Win.Logic<ProductionAsset_Panel_Logic>()?.OpenCollectAssetPanel(assetsID);
    }
}
