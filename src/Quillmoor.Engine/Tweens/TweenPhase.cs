namespace Quillmoor.Engine.Tweens;

/// <summary>The part of the frame in which a tween advances.</summary>
public enum TweenPhase
{
    Normal,
    Late,
    Fixed,
}
