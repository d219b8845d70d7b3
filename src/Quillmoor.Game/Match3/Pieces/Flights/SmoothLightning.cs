namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The rainbow's lightning beam between two objects: a line whose sideways shape scrolls along it, that fades in, follows its ends,
/// and fades out by itself as soon as one end is gone.
/// </summary>
public sealed class SmoothLightning : Component, IScenePoolable, IPoolable
{
    private const float DrawDepth = 100;

    public Transform? start;
    public Transform? end;
    public int bend = 10;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    /// <summary>The beam's sideways shape, scrolled along it.</summary>
    public Curve lineCurve = Curve.Linear((0, 0), (0.25f, 0.2f), (0.5f, 0), (0.75f, -0.2f), (1, 0));

    /// <summary>How strongly the shape applies along the beam: 0 at both ends keeps them fixed.</summary>
    public Curve factorCurve = Curve.Eased((0, 0), (0.5f, 1), (1, 0));

    /// <summary>Scroll speed of the shape, in beam lengths a second.</summary>
    public float speed = 10;

    /// <summary>From this length on the whole sideways shape applies; shorter beams are flattened in proportion.</summary>
    public float minLength = 2;

    public float fadeSpeed = 1;
    public float moveSpeed = 5;
    public string sortingLayer = SortingLayers.Default;
    public int sortingOrder = 400;
    public bool setColors;
    public LineView? line;

    [NotCopied] private Vector3[] bendPoint = [];
    [NotCopied] private float distance = 1;
    [NotCopied] private bool destroing;
    [NotCopied] private Vector3 a;
    [NotCopied] private Vector3 b;
    [NotCopied] private float angleZ;
    [NotCopied] private float shift;
    [NotCopied] private Action? _despawnAction;

    public Action? DespawnAction { get => _despawnAction; set => _despawnAction = value; }

    /// <summary>Whether it is fading out.</summary>
    public bool IsFading => destroing;

    public SmoothLightning Spawn(Transform? parent, Transform from, Transform to)
    {
        Transform.SetParent(parent, keepWorldPlacement: false);
        Transform.Position = from.Position;
        (start, end) = (from, to);
        return this;
    }

    public void Fade()
    {
        if (!destroing)
            StartRoutine(FadeRoutine());
    }

    public void Despawn()
    {
        if (_despawnAction is null)
            SceneObject.Destroy();
        else
            _despawnAction();
    }

    /// <summary>A fade that a holder scheduled for the last use must not reach the next one.</summary>
    public void OnPoolEnter()
    {
        StopAllRoutines();
        CancelCalls();
    }

    public void OnPoolExit()
    {
        destroing = false;
        SetAlpha(0);
        distance = 1;
    }

    protected override void OnWake()
    {
        line ??= SceneObject.Get<LineView>();
        bendPoint = new Vector3[bend];
        SetAlpha(0);
        if (line != null)
        {
            line.SortingLayer = sortingLayer;
            line.Order = sortingOrder;
            line.SetPoints(bendPoint);
        }

        distance = 1;
    }

    protected override void OnFrame()
    {
        if (start == null || end == null || !start.SceneObject.IsActive || !end.SceneObject.IsActive)
            Fade();
        if (!destroing)
            (a, b) = (start!.Position, end!.Position);

        var direction = b - a;
        distance = float.Lerp(distance, direction.Length(), GameTime.Delta * moveSpeed);
        angleZ = MathF.Atan2(direction.Y, direction.X) * Maths.RadiansToDegrees - 90;
        Transform.Position = new Vector3(a.X, a.Y, DrawDepth);
        var angles = Transform.LocalAngles;
        Transform.LocalAngles = new Vector3(angles.X, angles.Y, angleZ);

        shift += GameTime.Delta * speed;
        if (shift > 1)
            shift %= 1;
        var k = Math.Clamp(distance / minLength, 0, 1);
        for (var i = 0; i < bend; i++)
        {
            var t = (float)i / bend;
            bendPoint[i] = new Vector3(k * lineCurve.Evaluate((t + shift) % 1) * factorCurve.Evaluate(t), t * distance, 0);
        }

        if (startColor.A < 1 && !destroing)
            SetAlpha(startColor.A + GameTime.Delta * fadeSpeed);
        line?.SetPoints(bendPoint);
    }

    private IEnumerator<Wait> FadeRoutine()
    {
        destroing = true;
        while (startColor.A > 0.01f)
        {
            SetAlpha(startColor.A - GameTime.Delta * fadeSpeed);
            yield return Wait.NextFrame;
        }

        Despawn();
    }

    private void SetAlpha(float alpha)
    {
        startColor = startColor.WithAlpha(alpha);
        endColor = endColor.WithAlpha(alpha);
        if (line == null)
            return;
        line.StartColor = startColor;
        line.EndColor = endColor;
    }
}
