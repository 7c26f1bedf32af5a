namespace Cinderline.Engine.Input;

/// <summary>Takes the wheel while the pointer is over its node or a child.</summary>
public interface IWheelHandler
{
    void OnWheel(float steps);
}
