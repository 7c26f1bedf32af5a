namespace Cinderline.Progression.MilestoneBook;

/// <summary>The celebration on the HUD when all lines reach a milestone together.</summary>
public sealed class AllMilestoneUpgradeEffect : Component
{
    public void PlayEffect()
    {
        Node.Require<ClipPlayer>("Upgradearrow").Play();
        Node.GetInChildren<ParticleEmitter>()?.Play();
    }
}
