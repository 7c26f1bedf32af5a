namespace Cinderline.Framework.Analytics;

/// <summary>Reports every click of the button on its node as a fixed design event.</summary>
public sealed class GADesignEventStatic : Component
{
    public bool IsStatic { get; set; } = true;

    public string GA_Key { get; set; } = "";

    protected override void OnCreate()
    {
        if (IsStatic && Node.Get<Button>() is { } button)
        {
            button.OnClick(Report).AddTo(this);
        }
    }

    private void Report()
    {
        if (GA_Key == "")
        {
            Log.Error("GA_Key 为空");
        }
        else
        {
            Track(GA_Key);
        }
    }
}
