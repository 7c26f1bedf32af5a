namespace Cinderline.World.Stations;

[UIView(Tags.UIShady, 20, GetCusAdressEnum.Entries.UIShady, PanelType.UINormal)]
public sealed class UIShady_Logic : WindowLogic;

/// <summary>A tunnel that hides the landscape while it changes to the region that the player picked.</summary>
public sealed class UIShady_Mono : UIShady_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var destination = Player.CurrentRegion < eRegionType.Count ? (int)Player.CurrentRegion : 0;
        text_Texs.Text = TrFormat("Reset_ChangeMap_Tips", Tr($"map_pointname{destination}"));
    }
}
