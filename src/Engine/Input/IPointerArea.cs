namespace Cinderline.Engine.Input;

/// <summary>Makes the rectangle of its node catch the pointer although nothing is drawn there.</summary>
public interface IPointerArea;
