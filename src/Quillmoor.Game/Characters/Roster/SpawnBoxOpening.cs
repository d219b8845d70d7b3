namespace Quillmoor.Characters;

/// <summary>The opening of a spawn box: it shakes, bursts open to let its character out, and shrinks away.</summary>
public sealed class SpawnBoxOpening : Component
{
    /// <summary>How long the box shakes before it opens.</summary>
    public float rockSeconds = 1.2f;

    public float shrinkSeconds = 0.4f;

    /// <summary>How much it squashes and stretches while it shakes.</summary>
    public float squash = 0.08f;

    private const float ShakesPerSecond = 4;

    [NotCopied] private SpawnBox? _box;
    [NotCopied] private float _time;
    [NotCopied] private bool _opened;
    [NotCopied] private Vector3 _scale;

    protected override void OnWake()
    {
        _box = SceneObject.Get<SpawnBox>();
        _scale = Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        _time += GameTime.Delta;
        if (!_opened)
        {
            var shake = squash * MathF.Sin(_time * ShakesPerSecond * MathF.Tau) * MathF.Min(1, 2 * _time / rockSeconds);
            Transform.LocalScale = _scale * new Vector3(1 - shake, 1 + shake, 1);
            if (_time < rockSeconds)
                return;

            _opened = true;
            _box?.OnCompleteAnimationEvent();
            return;
        }

        var left = 1 - (_time - rockSeconds) / shrinkSeconds;
        Transform.LocalScale = _scale * MathF.Max(0, left);
        if (left <= 0)
            _box?.OnDestroyAnimationEvent();
    }
}
