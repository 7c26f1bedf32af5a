namespace Cinderline.World.Landscape;

/// <summary>What the current window means for the world behind it.</summary>
public sealed class WindowCover
{
    public bool isUIHome { get; private set; }

    public bool isProductionPanel { get; private set; }

    /// <summary>A rebirth window is on top, which holds the train at a large station.</summary>
    public bool stagnation { get; private set; }

    /// <summary>Cleared while a panel leaves little but the train in sight.</summary>
    public bool groupIIIProspectActive { get; private set; } = true;

    public bool ResetTipsIsOpening { get; private set; }

    public bool AllowsTaps => isUIHome || !groupIIIProspectActive;

    public void Follow(string tag)
    {
        isUIHome = tag == Tags.UIMain;
        isProductionPanel = tag == Tags.UI_Production_Panel;
        stagnation = tag is Tags.UIReincarnation or Tags.UIResetConfirmPopup or Tags.UIReinstatementConfirmation;
        groupIIIProspectActive = tag is not (Tags.UI_Production_Panel or Tags.UpgradePanel or Tags.FamePanel or Tags.ManagerPanel
            or Tags.UI_Consultant_Panel or Tags.UI_Asset_Panel or Tags.UI_Collect_AllMilestone_Panel or Tags.UI_AssetEquipTips_Panel
            or Tags.UI_Collect_Statistic_Panel);
    }

    public void GroupIIIProspectCtrl(bool active) => groupIIIProspectActive = active;

    public void SetResetTipsOpenIng(bool active) => ResetTipsIsOpening = active;
}
