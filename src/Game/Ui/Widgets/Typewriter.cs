/*
 * Drives each message with a repeating timer that calls TypeNext until it returns false, then
 * disposes of the timer and calls finish.
 */
namespace Cinderline.Ui.Widgets;

/// <summary>The messages that are being typed, each on its own timer.</summary>
internal sealed class Typewriter
{
    private readonly Dictionary<TextInfo, IDisposable> typing = [];

    public void Start(TextInfo message, double secondsPerCharacter, Callback? finish)
    {
        typing[message] = Every.Seconds(secondsPerCharacter).Subscribe(_ =>
        {
            // A destroyed label ends its message without calling finish.
            if (message.Text.Node.IsDestroyed)
            {
                Stop(message);
            }
            else if (!message.TypeNext())
            {
                // Stopped before finish runs, so the callback finds this message already gone from
                // the dictionary.
                Stop(message);
                finish?.Invoke();
            }
        });
    }

    public void SkipAll()
    {
        foreach (var message in typing.Keys)
        {
            // Only marks the message; its own next tick shows the full text and stops it, so
            // finish still runs.
            message.IsShowOver = true;
        }
    }

    private void Stop(TextInfo message)
    {
        typing.Remove(message, out var timer);
        timer?.Dispose();
    }
}
