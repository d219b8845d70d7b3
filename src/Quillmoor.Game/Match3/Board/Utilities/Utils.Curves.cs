/*
 * Creates child sprites and samples Bézier curves. MakeSmoothCurve allocates a fresh result on
 * each call, while SmoothCurve keeps its buffers and refills them in Update; both evaluate single
 * points through Casteljau with a scratch array as long as the control points.
 */
namespace Quillmoor.Match3.Board;

public static partial class Utils
{
    /// <summary>A new sprite object under a parent, on its layer, drawn at that order.</summary>
    public static SpriteView CreateChildSprite(Transform parent, string name, int order)
    {
        var child = new SceneObject(name) { Layer = parent.SceneObject.Layer };
        child.Transform.SetParent(parent, keepWorldPlacement: false);
        return child.Add(new SpriteView { Order = order });
    }

    /// <summary>Points of the Bézier curve through the control points, smoothness times as many.</summary>
    public static Vector3[] MakeSmoothCurve(Vector3[] points, float smoothness)
    {
        // Rounds to the nearest whole number, halves to the even one, so 2.5 gives 2 steps;
        // anything lower than 1 still gives one step per point.
        var steps = Math.Max(1, (int)MathF.Round(smoothness));
        var count = points.Length * steps;
        var result = new Vector3[count];
        var work = new Vector3[points.Length];
        // Dividing by count - 1 puts the last sample exactly on the last control point; a single
        // sample takes t = 0, avoiding 0 / 0.
        for (var k = 0; k < count; k++)
            result[k] = Casteljau(points, work, count == 1 ? 0 : (float)k / (count - 1));
        return result;
    }

    /// <summary>
    /// Repeatedly blends neighbouring points until one is left: four points become three, two, then
    /// one. It works on a copy, so the control points survive, and work must be at least as long as
    /// points.
    /// </summary>
    internal static Vector3 Casteljau(Vector3[] points, Vector3[] work, float t)
    {
        Array.Copy(points, work, points.Length);
        for (var level = points.Length - 1; level > 0; level--)
        {
            for (var i = 0; i < level; i++)
                work[i] = Vector3.Lerp(work[i], work[i + 1], t);
        }

        return work[0];
    }

    /// <summary>A curve buffer that is evaluated again each frame without allocating.</summary>
    public sealed class SmoothCurve
    {
        public int pointsLength;
        /// <summary>
        /// The last index of the curved points, not their count: 4 points at smoothness 3 give 11
        /// and a buffer of 12.
        /// </summary>
        public int curvedLength;
        private float _smoothness = 1;
        private Vector3[] _points = [];
        private Vector3[] _curvedPoints = [];
        private Vector3[] _arrayToCurve = [];

        public SmoothCurve(Vector3[] arrayToCurve, float smoothness)
        {
            _arrayToCurve = arrayToCurve;
            // Goes through the property, whose Resize allocates the buffers, so the control points
            // have to be stored first.
            this.smoothness = smoothness;
        }

        public Vector3[] curvedPoints => _curvedPoints;

        public float smoothness
        {
            get => _smoothness;
            set
            {
                _smoothness = Math.Max(1, value);
                Resize();
            }
        }

        public Vector3[] arrayToCurve
        {
            get => _arrayToCurve;
            set
            {
                _arrayToCurve = value;
                Resize();
            }
        }

        /// <summary>
        /// Must run after the control points are edited in place and after either setter, since
        /// Resize leaves the new buffer zeroed.
        /// </summary>
        public void Update()
        {
            for (var j = 0; j <= curvedLength; j++)
                _curvedPoints[j] = Casteljau(_arrayToCurve, _points, curvedLength == 0 ? 0 : (float)j / curvedLength);
        }

        /// <summary>
        /// Replaces the buffers, so an array taken earlier from curvedPoints is no longer updated.
        /// </summary>
        private void Resize()
        {
            pointsLength = _arrayToCurve.Length;
            curvedLength = Math.Max(0, pointsLength * (int)MathF.Round(_smoothness) - 1);
            _curvedPoints = new Vector3[curvedLength + 1];
            _points = new Vector3[pointsLength];
        }
    }
}
