namespace Cinderline.Progression.MilestoneBook;

/// <summary>The celebration on the HUD when all lines reach a milestone together.</summary>
public sealed class AllMilestoneUpgradeEffect : Component
{
    public void PlayEffect()
    {
        Node.GetInChildren<ClipPlayer>()?.Play();
        Node.GetInChildren<ParticleEmitter>()?.Play();
    }
}
