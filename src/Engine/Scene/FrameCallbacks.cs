namespace Cinderline.Engine.Scene;

/// <summary>A component that is called in every fixed step while it is active.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}

/// <summary>A component that is called in every frame while it is active, after the timers.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that poses things in every frame while it is active, after all updates.</summary>
public interface IAnimated
{
    void Animate();
}

/// <summary>A component that is called in every frame while it is active, after animation and before layout.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
