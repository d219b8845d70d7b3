namespace Quillmoor.UI;

/// <summary>Empties and refills a ring, round and round, for as long as it is shown.</summary>
public sealed class UIWaitIcon : Component
{
    public Image image = null!;

    /// <summary>Seconds to empty the ring, and to fill it.</summary>
    public float duratation = 0.7f;

    [NotCopied] private Sequence? sequence;

    protected override void OnWake() => sequence = new Sequence().Append(FillTo(0)).Append(FillTo(1)).Looped(Tween.Forever).For(this);

    protected override void OnEnabled() => sequence?.Play();

    protected override void OnDisabled() => sequence?.Pause();

    private Tween FillTo(float end) => Tween.Between(1 - end, end, duratation, amount => image.FillAmount = amount).Then(TurnAround);

    private void TurnAround() =>
        image.FillDirection = image.FillDirection == FillDirection.Clockwise ? FillDirection.CounterClockwise : FillDirection.Clockwise;
}
