namespace Cinderline.Progression.Opening;

/// <summary>Types messages that are told apart by number. The cutscene's speeches go through the shared typewriter instead.</summary>
public sealed class OpeningTypewriter(CompositeDisposable bag)
{
    private readonly OrderedDictionary<int, (Label Text, string Content, IDisposable Timer, Callback? Finish)> typing = [];

    /// <summary>Adds a character every <paramref name="speed"/> milliseconds. False while this id is still being typed.</summary>
    public bool PrintText(int id, Label text, string content, float speed, int fontSize, Callback? finish)
    {
        if (typing.ContainsKey(id))
        {
            Log.Error("ID相同，不给你执行");
            return false;
        }

        text.FontSize = fontSize == 0 ? text.FontSize : fontSize;
        typing[id] = (text, content, ShowTextRX(id, text, content, speed), finish);
        return true;
    }

    public void ShowAllText()
    {
        foreach (var id in typing.Keys.ToList())
        {
            Complete(id);
        }
    }

    private IDisposable ShowTextRX(int id, Label text, string content, float speed)
    {
        var typed = 0;
        return bag.Every(speed / 1000.0, () =>
        {
            if (++typed < content.Length)
            {
                text.Text = content[..typed];
            }
            else
            {
                Complete(id);
            }
        });
    }

    private void Complete(int id)
    {
        if (typing.Remove(id, out var message))
        {
            bag.Remove(message.Timer);
            message.Text.Text = message.Content;
            message.Finish?.Invoke();
        }
    }
}
