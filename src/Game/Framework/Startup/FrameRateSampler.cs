namespace Cinderline.Framework.Startup;

/// <summary>Samples the frame rate every ten seconds and names its average after every sixth sample.</summary>
public sealed class FrameRateSampler
{
    private const float fpsMeasuringDelta = 2;
    private const int SecondsPerSample = 10;

    private readonly int[] fpsArray = new int[6];
    private float timePassed;
    private float timePassedTowMin;
    private int m_FrameCount;
    private float m_FPS = 60;

    /// <summary>Counts one frame. Gives the analytics event for the period when this frame ends one.</summary>
    public string? Sample(float frameSeconds)
    {
        m_FrameCount++;
        timePassed += frameSeconds;
        timePassedTowMin += frameSeconds;
        if (timePassed > fpsMeasuringDelta)
        {
            m_FPS = m_FrameCount / timePassed;
            (timePassed, m_FrameCount) = (0, 0);
        }

        var (passindex, second) = Math.DivRem((int)timePassedTowMin, SecondsPerSample);
        if (second == 0 && passindex < fpsArray.Length)
        {
            fpsArray[passindex] = (int)m_FPS;
        }

        return passindex >= fpsArray.Length - 1 ? EndPeriod() : null;
    }

    private string EndPeriod()
    {
        var average = fpsArray.Sum() / Math.Max(1, fpsArray.Count(sample => sample != 0));
        timePassedTowMin = 0;
        Array.Clear(fpsArray);
        return average switch
        {
            <= 10 => "FPS_1to10",
            <= 20 => "FPS_10to20",
            <= 30 => "FPS_21to30",
            <= 40 => "FPS_31to40",
            <= 50 => "FPS_41to50",
            _ => "FPS_51more",
        };
    }
}
