namespace Cinderline.Engine.Ui;

/// <summary>The anchored positions, along one axis, between which a scroll view's content fills its viewport.</summary>
internal readonly record struct ScrollRange(float Min, float Max, float ViewLength)
{
    private const float Stiffness = 0.55f;

    public float Clamp(float position) => Math.Clamp(position, Min, Max);

    /// <summary>Where content goes that is pulled past an end: ever more slowly, and never a whole viewport away.</summary>
    public float Resist(float position)
    {
        var excess = position - Clamp(position);
        return excess == 0 ? position : Clamp(position) + excess * Stiffness * ViewLength / (Math.Abs(excess) * Stiffness + ViewLength);
    }
}
