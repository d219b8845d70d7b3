namespace Quillmoor.Engine.Input;

/// <summary>Where a ray meets a hit box.</summary>
public readonly record struct RayHit(HitBox Box, Vector3 Point, float Distance);
