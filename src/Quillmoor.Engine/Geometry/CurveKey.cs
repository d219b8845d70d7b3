namespace Quillmoor.Engine.Geometry;

/// <summary>A point of a <see cref="Curve"/> with the slopes on either side; an infinite slope makes a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);
