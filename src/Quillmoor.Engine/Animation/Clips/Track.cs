namespace Quillmoor.Engine.Animation;

/// <summary>The keys of one property of one child (by its path; empty for the player's own object) or of one bone.</summary>
public sealed record Track(string Path, Channel Channel, Keyframes Keys)
{
    /// <summary>The sprite paths that the keys of a <see cref="Channel.Picture"/> track count through.</summary>
    public IReadOnlyList<string> Pictures { get; init; } = [];

    internal Func<SceneObject, AnimatedProperty?>? BindField { get; init; }

    internal bool Switches => Channel is Channel.Active or Channel.Picture;

    internal float At(float time) => Switches ? Keys.HeldAt(time) : Keys.At(time);
}
