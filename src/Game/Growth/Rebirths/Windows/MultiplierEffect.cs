namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>The burst that tells by how much a rebirth has multiplied the profit.</summary>
internal static class MultiplierEffect
{
    /// <summary>Shows it in the window's layer, so that it outlives the window.</summary>
    public static void ShowBeside(Node window) =>
        ResManager.Inst.InstantiateAsync(GetCusAdressEnum.Entries.SpecialEffects_reform, window.Parent, (effect, handle) =>
        {
            effect.Require("Text").Require<Label>().Text = TrFormat("reform_panel3", Service<RebirthService>().rebirthMul);
            var motion = effect.Require<ClipPlayer>();
            motion.Play();
            After.Seconds(motion.Current!.Length).Subscribe(_ => ResManager.Inst.ReleaseInstance(handle));
        });
}
