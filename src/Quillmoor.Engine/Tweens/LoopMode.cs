namespace Quillmoor.Engine.Tweens;

/// <summary>How a tween goes from one loop to the next.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Forth and back, each leg counting as a loop.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}
