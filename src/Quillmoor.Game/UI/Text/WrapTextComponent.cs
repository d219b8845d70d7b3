namespace Quillmoor.UI;

/// <summary>Bends a label's line along a curve, and again whenever the text or the curve changes. Longer texts bend further.</summary>
public sealed class WrapTextComponent : Component
{
    private const float SecondsBetweenBends = 0.025f;

    /// <summary>The step along the curve over which its slope is measured.</summary>
    private const float SlopeStep = 0.0001f;

    public Label? m_TextComponent;

    /// <summary>The height of the line, from the text's left edge at 0 to its right edge at 1.</summary>
    public Curve VertexCurve = Curve.Eased((0, 0), (0.25f, 2), (0.5f, 0), (0.75f, 2), (1, 0));

    public float CurveMult = 1;

    /// <summary>How many characters make one unit of height.</summary>
    public float CharacterCountCurveDependency = 2;

    /// <summary>Divided by the number of characters, the label's bottom margin.</summary>
    public float CharacterCountPosDependency;

    private float _curveValue = 1;
    [NotCopied] private Routine? _curveRoutine;

    public float CurveRealValue => _curveValue * CurveMult;

    public static Curve CopyAnimationCurve(Curve curve) => new([.. curve.Keys]);

    public void SetCurve()
    {
        m_TextComponent ??= SceneObject.Require<Label>();
        _curveRoutine?.Stop();
        if (m_TextComponent.Enabled && m_TextComponent.SceneObject.IsActive)
            _curveRoutine = StartRoutine(WarpText(m_TextComponent));
    }

    protected override void OnEnabled()
    {
        _curveValue = 1;
        SetCurve();
    }

    protected override void OnDisabled() => _curveRoutine?.Stop();

    private IEnumerator<Wait> WarpText(Label label)
    {
        while (true)
        {
            Bend(label);
            var (height, curve) = (CurveRealValue, VertexCurve);
            yield return Wait.UnscaledSeconds(SecondsBetweenBends);
            while (!label.HasChanged && height == CurveRealValue && curve == VertexCurve)
                yield return Wait.NextFrame;
        }
    }

    private void Bend(Label label)
    {
        var count = label.CharacterCount;
        if (count > 0)
        {
            _curveValue = count / CharacterCountCurveDependency;
            label.Margins = new Insets(0, 0, 0, CharacterCountPosDependency / count);
        }

        label.ResetQuads();
        var line = label.TextBounds;
        foreach (ref var quad in label.Quads)
        {
            if (quad.IsVisible)
                quad.Transform(PlaceOnCurve(new Vector2((quad.BottomLeft.X + quad.TopRight.X) / 2, quad.Baseline), line));
        }

        label.ApplyQuads();
    }

    private Matrix3x2 PlaceOnCurve(Vector2 foot, Rect line)
    {
        var share = (foot.X - line.X) / line.Width;
        var height = VertexCurve.Evaluate(share) * CurveRealValue;
        var rise = VertexCurve.Evaluate(share + SlopeStep) * CurveRealValue - height;
        return Matrix3x2.CreateRotation(MathF.Atan2(rise, SlopeStep * line.Width), foot) * Matrix3x2.CreateTranslation(0, height);
    }
}
