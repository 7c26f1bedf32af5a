namespace Cinderline.Economy.Lines.Windows;

/// <summary>A list row's button that shows the line's asset and leads to the choice of another.</summary>
public sealed class LineAssetButton_Mono : LineAssetButton_wire
{
    private static AssetsService Assets => Service<AssetsService>();

    public void Init(int lineId, CompositeDisposable opening)
    {
        UnlockAssetBtn();
        SetAssetsIcon(lineId, Assets.GetLineAssetsIcon(lineId));
        opening.On(Node.Require<Button>().Clicked, () => Open(lineId));
        opening.On(Service<PlayerGuideService>().unlockSb.Where(flag => flag == UnlockFunction.OpenChest), UnlockAssetBtn);
        opening.On(Assets.SubscribeAssetsSkinService(), change => OnAssetMoved(lineId, change));
    }

    private static void Open(int lineId)
    {
        // The list hides the buttons below it itself, once it opens: a tap while the frame still slides in opens nothing.
        ProduceLineOpeartion.FocusCamera(lineId);
        LineShop.OpenProductionAssetPanel(lineId);
    }

    private void UnlockAssetBtn()
    {
        var isOpen = Service<PlayerGuideService>().GetUnlock(UnlockFunction.OpenChest);
        Node.Require<Button>().Interactable = isOpen;
        image_Plus_Image.SetActive(isOpen);
        image_lockImage.SetActive(!isOpen);
    }

    private void OnAssetMoved(int lineId, AssetsSkinResult change)
    {
        if (change.EquipLine == lineId)
        {
            SetAssetsIcon(lineId, Assets.GetAssetsIcon(change.SkinID, lineId));
            Node.Require<ClipPlayer>().Play();
        }
        else if (change.UnLoadLine == lineId)
        {
            SetAssetsIcon(lineId, null);
        }
    }

    private void SetAssetsIcon(int lineId, Sprite? icon)
    {
        image_assetBg.SetActive(icon is not null);
        if (icon is not null)
        {
            image_ICON_Image.Sprite = icon;
            image_assetBg.Sprite = Icon($"ui_slot_{Assets.GetAssetsQualityIndex(lineId)}");
        }
    }
}
