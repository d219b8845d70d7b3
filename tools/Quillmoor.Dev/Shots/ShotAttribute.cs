namespace Quillmoor.Dev;

/// <summary>
/// Marks a static method that takes pictures for <c>./dev shots</c>. It runs in a process of its own and is given a
/// <see cref="Player"/> on a fresh data folder: it calls <see cref="Player.Launch"/> or builds a scene, then <see cref="Player.Picture"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
