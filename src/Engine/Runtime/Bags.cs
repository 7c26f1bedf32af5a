namespace Cinderline.Engine.Runtime;

/// <summary>Short forms for timers and subscriptions that end with a bag or a component.</summary>
public static class Bags
{
    /// <summary>Ends the subscription when the component is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable
    {
        owner.Lifetime.Add(subscription);
        return subscription;
    }

    public static IDisposable On<T>(this CompositeDisposable bag, Observable<T> stream, Action<T> action) =>
        stream.Subscribe(action).AddTo(bag);

    public static IDisposable On<T>(this CompositeDisposable bag, Observable<T> stream, Action action) =>
        stream.Subscribe(action, static (_, run) => run()).AddTo(bag);

    public static IDisposable Every(this CompositeDisposable bag, double seconds, Action action) =>
        bag.On(Runtime.Every.Seconds(seconds), action);

    public static IDisposable NowAndEvery(this CompositeDisposable bag, double seconds, Action action)
    {
        action();
        return bag.Every(seconds, action);
    }

    /// <summary>Runs the action once and then leaves the bag, so that a long-lived bag does not fill with spent timers.</summary>
    public static IDisposable After(this CompositeDisposable bag, double seconds, Action action)
    {
        var timer = new SingleAssignmentDisposable().AddTo(bag);
        timer.Disposable = Runtime.After.Seconds(seconds).Subscribe(_ =>
        {
            bag.Remove(timer);
            action();
        });
        return Disposable.Create(() => bag.Remove(timer));
    }
}
