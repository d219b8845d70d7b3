namespace Quillmoor.UI;

/// <summary>Keeps a decoration turning, or swelling and shrinking.</summary>
public sealed class IdleMotion : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float TurnSpeed { get; init; }

    /// <summary>How much of its size it loses and regains in one period.</summary>
    public float Swell { get; init; }

    public float Period { get; init; } = 1.2f;

    /// <summary>The share of a period by which it runs ahead of others.</summary>
    public float Phase { get; init; }

    protected override void OnFrame()
    {
        if (TurnSpeed != 0)
            Transform.Rotate(new Vector3(0, 0, TurnSpeed * GameTime.UnscaledDelta));
        if (Swell == 0)
            return;

        var wave = 0.5f + 0.5f * MathF.Sin((GameTime.UnscaledNow / Period + Phase) * MathF.Tau);
        Transform.LocalScale = new Vector3(1 - Swell * wave);
    }
}
