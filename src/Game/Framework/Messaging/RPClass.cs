namespace Cinderline.Framework.Messaging;

/// <summary>One reactive value, with a stream of all its values and a stream of its later ones.</summary>
public class RPClass<T>
{
    public ReactiveProperty<T> RP { get; set; } = new();

    /// <summary>The current value, then every change. The stream outlives the value's completion.</summary>
    public Observable<T> BroadService() => Observable.Create<T>(observer => RP.Subscribe(observer.OnNext));

    /// <summary>Only the changes made after subscribing.</summary>
    public Observable<T> BroadServiceSkip() => BroadService().Skip(1);
}
