namespace Cinderline.Shop.Purchases.Windows;

/// <summary>The flourish over the shop when a profit multiple has been bought.</summary>
public sealed class MultipleEffect_Mono : MultipleEffect_wire
{
    public static void Play(int multiple, Sprite? picture) => ResManager.Inst.InstantiateAsync(
        GetCusAdressEnum.Entries.SpecialEffects,
        Win.Logic<UI_Shop_Panel_Logic>()?.transform ?? Win.Manager.uiSuiteTran.OverlayEffectsTrans,
        (effect, _) => effect.Require<MultipleEffect_Mono>().Show(multiple, picture));

    /// <summary>The same flourish once for each profit multiple that a pack holds, with the pack's own pictures. Nothing plays it at present.</summary>
    public static void PlayForPack(DiscountPackConfigInfo pack, Node parent)
    {
        foreach (var (reward, picture) in pack.rewardList.Zip(pack.rewardsIcon).Where(entry => entry.First.Argu1 == RewardTypes.Multips))
        {
            var multiple = int.Parse(reward.Argu2) * Math.Max(1, reward.Argu3);
            ResManager.Inst.InstantiateAsync(
                GetCusAdressEnum.Entries.SpecialEffects, parent, (effect, _) => effect.Require<MultipleEffect_Mono>().Show(multiple, Icon(picture)));
        }
    }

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
