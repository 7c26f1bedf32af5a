namespace Cinderline.World.Curves;

/// <summary>A quadratic curve: its start, control point and end.</summary>
public readonly record struct Bezier3(Vector3 a, Vector3 b, Vector3 c);

/// <summary>A cubic curve: its start, two control points and end.</summary>
public readonly record struct Bezier4(Vector3 a, Vector3 b, Vector3 c, Vector3 d);
