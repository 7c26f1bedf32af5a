namespace Cinderline.World.People;

/// <summary>One person on the train or on a platform.</summary>
public sealed class HumansItem : Component, IPoolable
{
    public EHumanType type;
    public int humanID;

    // The person as a fighter in a raid.
    public float HP;
    public float MaxHp;
    public float Atk;
    public bool isAtking;
    public bool ResetPOS;
    public Vector3 defaultPos;

    /// <summary>What a person can be doing.</summary>
    public enum HumanActionMode
    {
        idle,
        special,
        walk,
    }

    public bool IsInPool { get; set; }

    public void StationHumanInit(string lr, int skin, float posY, float posX, float boudsL, float boundsR)
    {
        // TODO
    }

    public void StartRobberHumanPuppet(int id, string puppetName, Callback? skinLoaded)
    {
        // TODO
    }

    public void PlayLevelUp()
    {
        // TODO
    }

    /// <summary>Freezes the person and parks them out of sight.</summary>
    public void StopAllAction()
    {
        // TODO
    }

    public void setHumanFightData(float hp, float atk)
    {
        HP = hp;
        MaxHp = hp;
        Atk = atk;
    }

    /// <summary>Takes a hit.</summary>
    public void Dama(float atk, Action? after)
    {
        HP -= atk;
        after?.Invoke();
    }

    /// <summary>Turns the person, loops an animation and makes <paramref name="pos"/> their home, without moving them.</summary>
    public void SetPos(Vector3 pos, float direction, string aniName, float localScalY)
    {
        // TODO
    }

    public void ChangePos(float posx, float posy) => defaultPos = defaultPos with { X = posx, Y = posy };

    /// <summary>Glides home.</summary>
    public void ResetPos(float tweenDuration)
    {
        // TODO
    }

    public void FightOver()
    {
        // TODO
    }
}
