namespace Quillmoor.UI;

/// <summary>Lets a window give a little jump.</summary>
public sealed class UIStandardWindowAnimation : Component
{
    private const float JumpSeconds = 0.2f;
    private static readonly Vector2 StandardJump = new(0.045f, 0.12f);

    /// <summary>Zero stands for the standard jump.</summary>
    public Vector2 OverrideJumpScale;

    public void AnimateJump()
    {
        var jump = OverrideJumpScale != Vector2.Zero ? OverrideJumpScale : StandardJump;
        Transform.AddScale(jump.WithZ(), JumpSeconds).Looped(2, LoopMode.Yoyo);
    }
}
