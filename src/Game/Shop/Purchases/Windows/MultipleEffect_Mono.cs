namespace Cinderline.Shop.Purchases.Windows;

/// <summary>The flourish over the shop when a profit multiple has been bought.</summary>
public sealed class MultipleEffect_Mono : MultipleEffect_wire
{
    public static void Play(int multiple, Sprite? picture) => ResManager.Inst.InstantiateAsync(
        GetCusAdressEnum.Entries.SpecialEffects,
        Win.Logic<UI_Shop_Panel_Logic>()?.transform ?? Win.Manager.uiSuiteTran.OverlayEffectsTrans,
        (effect, _) => effect.Require<MultipleEffect_Mono>().Show(multiple, picture));

    private void Show(int multiple, Sprite? picture)
    {
        image_icon.Sprite = picture;
        text_Text.Text = TrFormat("Boost_MultipleX", multiple);
        var clip = Node.Require<ClipPlayer>();
        clip.Play();
        PlaySound("Reward");
        Lifetime.After(clip.DefaultClip!.Length, () =>
        {
            ResManager.Inst.ReleaseInstance(Node);
            TrainMessenger.Broadcast(TrainCmd.MULTIPLEANIMENDEVENT);
        });
    }
}
