namespace Cinderline.Engine.Input;

/// <summary>Cuts holes in the graphic on its node: a point that it refuses falls through to whatever lies below.</summary>
public interface IPointerFilter
{
    bool Catches(Vector2 screenPoint);
}
