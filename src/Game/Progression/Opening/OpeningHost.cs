namespace Cinderline.Progression.Opening;

/// <summary>Mr. Pennywhistle behind his desk in the opening cutscene.</summary>
internal sealed class OpeningHost(Puppet skeleton)
{
    public const string Resting = "Camera_0", Pushing = "Camera_1", Beaming = "Camera_2", Waving = "action_1";

    private const float SpeechSeconds = 3.833f;
    private const float RestSeconds = 2.8f;
    private const float FidgetSeconds = 5.7f;

    private readonly CompositeDisposable tempCom = [];

    public void PlayAnimation(string name, bool loop) => skeleton.Play(name, loop);

    /// <summary>He says his piece, and then looks at his watch now and then until he is answered.</summary>
    public void SpeakThenIdle()
    {
        skeleton.Play("speak", loop: false);
        skeleton.Enqueue(Resting, loop: true, SpeechSeconds);
        tempCom.After(SpeechSeconds, () =>
        {
            skeleton.Play(Resting, loop: true);
            QueueFidget();
            tempCom.Every(RestSeconds + FidgetSeconds, QueueFidget);
        });
    }

    public void StopIdling() => tempCom.Clear();

    private void QueueFidget()
    {
        skeleton.Enqueue("action_2", loop: false, RestSeconds);
        skeleton.Enqueue(Resting, loop: true, FidgetSeconds);
    }
}
