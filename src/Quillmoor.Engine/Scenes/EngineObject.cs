using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Scenes;

/// <summary>
/// Anything that can be destroyed while others still refer to it. A destroyed object equals null under == and !=,
/// though its fields stay readable. The operators "is null", "?." and "??" do not see that: put <c>OrNull()</c> before them.
/// </summary>
public abstract class EngineObject
{
    [NotCopied] private bool _isDoomed;
    [NotCopied] private bool _isDying;

    public virtual string Name { get; set; } = "";

    [field: NotCopied]
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is destroyed, or will be by the end of this frame.</summary>
    public virtual bool IsDoomed => _isDoomed || _isDying;

    public static bool operator ==([NotNullWhen(false)] EngineObject? a, EngineObject? b) =>
        a is null ? b is null || b.IsDestroyed : b is null ? a.IsDestroyed : ReferenceEquals(a, b);

    public static bool operator !=([NotNullWhen(true)] EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>Destroys it at the end of the frame. On a component this removes the component alone.</summary>
    public void Destroy()
    {
        if (_isDoomed || _isDying)
            return;

        _isDoomed = true;
        Lifecycle.Doom(this);
    }

    public void DestroyAfter(float seconds)
    {
        if (seconds > 0)
            DelayedCalls.Add(this, Destroy, seconds);
        else
            Destroy();
    }

    /// <summary>Destroys it before the call returns.</summary>
    public void DestroyNow()
    {
        if (!BeginDying())
            return;

        TearDown();
        FinishDying();
    }

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Lets go of what the object holds. It runs once, while the object still counts as alive.</summary>
    protected virtual void TearDown()
    {
    }

    internal bool BeginDying() => !_isDying && (_isDying = true);

    internal void FinishDying() => IsDestroyed = true;
}
