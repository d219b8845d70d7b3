namespace Quillmoor.Engine.Rendering;

/// <summary>
/// An unseen shape that cuts the drawables which ask for it through <see cref="Drawable.MaskInteraction"/>. Under a
/// <see cref="DrawGroup"/> it cuts only that group's members.
/// </summary>
public sealed class MaskView : Component
{
    private static readonly List<MaskView> Active = [];

    [NotCopied]
    private Material? _threshold;

    public Sprite? Sprite { get; set; }

    /// <summary>The shape is where the sprite's alpha exceeds this. At 0 the alpha itself is the shape, soft edges and all.</summary>
    public float AlphaCutoff { get; set; }

    public bool FacesCamera { get; set; }

    /// <summary>Cuts the painter's open layer, which holds <paramref name="target"/>, and closes it.</summary>
    internal static void Cut(Painter painter, Drawable target)
    {
        painter.BeginMaskShapes(keepInside: target.MaskInteraction == MaskInteraction.VisibleInside);
        painter.Alpha = 1;
        foreach (var mask in Active)
        {
            if (mask.Sprite is { } shape && mask.Reaches(target))
            {
                var camera = painter.Camera!;
                painter.Matrix = mask.FacesCamera ? camera.ProjectFacing(mask.Transform) : camera.Project(mask.Transform.LocalToWorld);
                painter.Material = mask.ThresholdFor(shape);
                painter.DrawSprite(shape, Color.White);
            }
        }

        painter.EndMaskShapes();
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);

    private bool Reaches(Drawable target) => DrawGroup.Enclosing(Transform) is not { } group || target.Transform.IsWithin(group.Transform);

    private Material? ThresholdFor(Sprite shape)
    {
        if (AlphaCutoff <= 0)
            return null;

        _threshold ??= new Material(Effect.SoftMask);
        if (_threshold.GetSprite("_MaskTex") != shape)
            _threshold.SetSprite("_MaskTex", shape);

        return _threshold.SetFloat("_CutOff", AlphaCutoff);
    }
}
