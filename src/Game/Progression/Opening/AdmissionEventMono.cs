/*
 * Runs the opening cutscene as a chain of clips. OnCreate finds the parts, and init, which needs
 * them, starts the first clip and listens for taps. Events added to the clips call back at each
 * start and end: the start sets the host's pose and bubbles for the shot, the end starts the
 * speech and lets the next tap through. A tap then plays the next entry of Shots, and the end of
 * the last clip invokes Finish.
 */
namespace Cinderline.Progression.Opening;

/// <summary>The opening cutscene: five shots, of which the first plays by itself and each of the others at a tap.</summary>
public sealed class AdmissionEventMono : Component
{
    private const string Office = "Camera_0", Answer = "Camera_1", Contract = "Camera_2", Signing = "Camera_3", Map = "Camera_4";
    private const float WakesAt = 6.3f;

    /// <summary>
    /// In playing order, since step is an index into this list.
    /// </summary>
    private static readonly IReadOnlyList<string> Shots = [Office, Answer, Contract, Signing, Map];

    public Callback? Finish;
    public CompositeDisposable comp = [];

    /// <summary>Milliseconds for each typed character.</summary>
    public float textTimeSpan = 100;

    private ClipPlayer mAnim = null!;
    private OpeningHost host = null!;
    private OpeningSpeech ask = null!;
    private OpeningSpeech answer = null!;
    /// <summary>
    /// True until the clip event newPlayer_CG_Talk1; only taps made before it are counted.
    /// </summary>
    private bool isShowFirstTalking = true;
    private int clickCount;
    private int step;

    /// <summary>
    /// Starts as true, so that a tap before the first clip's start event cannot skip that clip.
    /// </summary>
    public bool IsPlayingAnim { get; private set; } = true;

    public OpeningTypewriter Typewriter => field ??= new(Lifetime);

    public void init()
    {
        mAnim.ResetAnimToFirst(Office);
        // The events go in before the clip is played, because the start callback prepares the
        // first bubble.
        mAnim.AddEventsToAllClips(nameof(OnAnimaEventStartCB), nameof(OnAnimaEventEndCB));
        mAnim.AddAnimEventInSometime(Office, nameof(PlayAnim), WakesAt);
        step = 0;
        mAnim.ForwardPlay(Office);
        // The host keeps his timers in a bag of his own, so disposing comp has to stop them
        // explicitly.
        comp.Add(Disposable.Create(host.StopIdling));
        comp.On(Every.Frame.Where(_ => Pointer.Pressed), Tap);
    }

    public void OnAnimaEventStartCB(string clipName)
    {
        IsPlayingAnim = true;
        switch (clipName)
        {
            case Office:
                ask.Prepare();
                host.PlayAnimation(OpeningHost.Resting, loop: true);
                break;
            case Answer:
                ask.HideTip();
                answer.Prepare();
                Announce("OP3", "newPlayer_CG_Talk1_click", "newPlayer_CG_Talk2");
                break;
            case Contract:
                answer.HideTip();
                host.PlayAnimation(OpeningHost.Pushing, loop: false);
                Announce("opening_contractPushed", "newPlayer_CG_Talk2_click", "newPlayer_CG_signStart");
                break;
            case Signing:
                host.PlayAnimation(OpeningHost.Beaming, loop: true);
                Announce("Opening_sign", "newPlayer_CG_signEnd", "newPlayer_CG_signStart_click");
                break;
            case Map:
                host.PlayAnimation(OpeningHost.Beaming, loop: true);
                Announce("opening_unfoldMap", "newPlayer_CG_mapShow", "newPlayer_CG_signEnd_click");
                break;
        }
    }

    public void OnAnimaEventEndCB(string clipName)
    {
        // From here a tap may move on, even while the words are still being typed. Signing needs
        // nothing more than this, so it has no case below.
        IsPlayingAnim = false;
        switch (clipName)
        {
            case Office:
                PlaySound("opening_talking");
                host.SpeakThenIdle();
                ask.Type(textTimeSpan);
                break;
            case Answer:
                answer.Type(textTimeSpan);
                break;
            case Contract:
                host.PlayAnimation(OpeningHost.Beaming, loop: true);
                break;
            case Map:
                // The last shot ends the scene by itself, without a tap.
                Finish?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Called by name from the event that init adds to the first clip at WakesAt.
    /// </summary>
    public void PlayAnim() => host.PlayAnimation(OpeningHost.Waving, loop: true);

    /// <summary>A clip event: reports how often the player tapped before the first words.</summary>
    public void newPlayer_CG_Talk1()
    {
        Track("newPlayer_CG_Talk1");
        isShowFirstTalking = false;
        // Reports a bracket instead of the count: no tap gives 1, one to 4 give 2, 5 to 20 give 3,
        // and more give 4.
        Track($"newPlayer_CGAni_clickCount{clickCount switch { 0 => 1, <= 4 => 2, <= 20 => 3, _ => 4 }}");
    }

    protected override void OnCreate()
    {
        mAnim = Node.Require<ClipPlayer>();
        host = new(Node.Require<Puppet>("zong/renwu"));
        ask = new(Node.Require("Camera_0/tipsBox_Tr/Tips1"), "OpeningAnime_1");
        answer = new(Node.Require("Camera_0/tipsBox_Tr1/Tips2"), "OpeningAnime_2");
    }

    private static void Announce(string sound, string firstEvent, string secondEvent)
    {
        PlaySound(sound);
        Track(firstEvent);
        Track(secondEvent);
    }

    private void Tap()
    {
        // The order matters: during a clip the test stops before step is raised, so such taps are
        // not saved up. After the first shot step goes from 0 to 1 and plays Answer; after the
        // last it reaches 5 and nothing plays.
        if (!IsPlayingAnim && ++step < Shots.Count)
        {
            // Otherwise the idle timers would go on queueing fidgets over the next shot's
            // animation.
            host.StopIdling();
            mAnim.ForwardPlay(Shots[step]);
        }

        if (isShowFirstTalking)
        {
            clickCount++;
        }

        // Runs on every tap, so one that moves on during a speech also completes its words.
        TextExtension.ShowAllText();
    }
}
