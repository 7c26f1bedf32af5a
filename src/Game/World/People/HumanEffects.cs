namespace Cinderline.World.People;

/// <summary>The sparkle around a manager or an adviser. A figure may lack any of these effects.</summary>
internal sealed class HumanEffects
{
    private const string AdviserEffectPrefix = "guwen_0_special_";

    private readonly HumansItem person;
    private readonly ParticlePlayMono? levelUpEffect;
    private readonly ParticlePlayMono? apperEffect;
    private readonly ParticlePlayMono? idleEffect;
    private readonly ParticlePlayMono? managerAutoEffect;
    private readonly ParticlePlayMono?[] adviserEffects;
    private bool isApper;
    private bool autoEffectIsFinshPlay = true;
    private int curSpecialIndex;

    public HumanEffects(HumansItem person)
    {
        this.person = person;
        levelUpEffect = Find("jinglishengji");
        apperEffect = Find("jinglichuxian");
        idleEffect = Find("jinglisuishen");
        managerAutoEffect = Find("ManagerAuto_Effects");
        adviserEffects = [Find(AdviserEffectPrefix + 1), Find(AdviserEffectPrefix + 2), Find(AdviserEffectPrefix + 3)];
        if (person.type == EHumanType.Adviser)
        {
            person.Lifetime.On(person.HumanPuppet.Events, AdviserEffectEvent);
        }
    }

    private bool IsLineManager => person.type == EHumanType.Special && LineIds.IsLine(person.humanID);

    /// <summary>The person has been placed; somebody newly hired is owed an entrance.</summary>
    public void Arrive()
    {
        if (IsLineManager && Record<PlayerBuyUpgradeData>().VipCurrentLevel[person.humanID] == 0)
        {
            (isApper, autoEffectIsFinshPlay) = (true, false);
        }
        else if (person.type == EHumanType.Adviser && Record<PlayerBuyUpgradeData>().CounselorCurrentLevelList[person.humanID] == 1)
        {
            isApper = true;
        }

        idleEffect?.PlayAllParticle();
    }

    public void Leave() => idleEffect?.StopAllParticle();

    public void PlayLevelUp()
    {
        if (person.type is not (EHumanType.Special or EHumanType.Adviser))
        {
            return;
        }

        if (isApper)
        {
            PlayApper();
        }

        if (IsLineManager && !autoEffectIsFinshPlay && Record<ProduceData.ProductionDataClass>().ProductionDataList[person.humanID].Auto)
        {
            PlayManagerAutoEffect();
        }
        else if (IsLineManager || person.type == EHumanType.Adviser)
        {
            PlayLevelUpEffect();
        }
    }

    /// <summary>Chooses the effect that the events of an adviser's special clip set off.</summary>
    public void Accompany(string clip) => curSpecialIndex = clip.Contains('1') ? 0 : clip.Contains('2') ? 1 : 2;

    private void PlayApper()
    {
        isApper = false;
        apperEffect?.PlayAllParticle();
    }

    private void PlayManagerAutoEffect()
    {
        autoEffectIsFinshPlay = true;
        managerAutoEffect?.PlayAllParticle();
    }

    private void PlayLevelUpEffect() => levelUpEffect?.PlayAllParticle();

    private void AdviserEffectEvent() => adviserEffects[curSpecialIndex]?.PlayAllParticle();

    private ParticlePlayMono? Find(string child) => person.Node.Find(child)?.Get<ParticlePlayMono>();
}
