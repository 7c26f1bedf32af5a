namespace Cinderline.Engine.Ui;

/// <summary>Content that knows how much room it needs.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>At the present width.</summary>
    float PreferredHeight { get; }
}
