namespace Cinderline.Engine.Animation;

/// <summary>A clip player whose clips are states: it enters the first by itself, and others by name or by trigger.</summary>
public sealed class StateAnimator : ClipPlayer
{
    /// <summary>Entries "trigger:state". A trigger that is not listed enters the state of its own name, if there is one.</summary>
    public IReadOnlyList<string> Triggers { get; set; } = [];

    /// <summary>The time within the current state, from 0 to 1.</summary>
    public float NormalizedTime => Current is { Length: > 0 } state ? Time / state.Length : 0;

    protected override bool PlaysUnasked => true;

    /// <summary>Enters a state at a fraction of its length. With <see cref="ClipPlayer.Speed"/> 0 this scrubs it.</summary>
    public void PlayState(string name, float normalizedTime = 0) => Play(name, normalizedTime * (Find(name)?.Length ?? 0));

    public void SetTrigger(string trigger)
    {
        var prefix = trigger + ":";
        if (Triggers.FirstOrDefault(entry => entry.StartsWith(prefix, StringComparison.Ordinal)) is { } listed)
        {
            Play(listed[prefix.Length..]);
        }
        else if (Find(trigger) is not null)
        {
            Play(trigger);
        }
    }
}
