namespace Quillmoor.UI;

public sealed partial class UIAppearingElement
{
    /// <summary>One phase. Its scale and rotation curves add to the element's own, unless they are the eases of a "from".</summary>
    public sealed class TweeningSettings
    {
        public float Delay;
        public float Duration = 1;
        public Curve Move = TweenCurves.EaseInOut;

        /// <summary>The ease of the fade. Its first key is also the starting alpha.</summary>
        public Curve Fade = Curve.Constant(1);

        public Curve ScaleX = TweenCurves.Zero;
        public Curve ScaleY = TweenCurves.Zero;
        public Curve Rotation = TweenCurves.Zero;
        public bool ScaleFrom;
        public Vector2 ScaleFromValue;
        public bool RotateFrom;
        public float RotateFromValue;
        public bool FadeEnabled = true;
        public float TargetFade = 1;
        public bool SetStartFade = true;

        /// <summary>Grows from nothing, with a little overshoot.</summary>
        public static TweeningSettings PopIn(float delay = 0)
        {
            var growth = Curve.Smooth((0, 0), (0.6f, 1.12f), (1, 1));
            var fade = Curve.Eased((0, 0), (0.3f, 1), (1, 1));
            return new() { Delay = delay, Duration = 0.35f, ScaleFrom = true, ScaleX = growth, ScaleY = growth, Fade = fade };
        }

        /// <summary>
        /// Swells a little and shrinks to nothing, whole all the while: a part that faded instead would stand see-through over the
        /// picture behind it, whose shapes show through its letters.
        /// </summary>
        public static TweeningSettings ShrinkAway()
        {
            var shrink = Curve.Smooth((0, 0), (0.3f, 0.08f), (1, -1));
            return new() { Duration = 0.3f, ScaleX = shrink, ScaleY = shrink, FadeEnabled = false };
        }

        public static TweeningSettings FadeOut() =>
            new() { Duration = 0.2f, Fade = TweenCurves.EaseInOut, SetStartFade = false, TargetFade = 0 };

        public TweeningSettings Clone() => (TweeningSettings)MemberwiseClone();

        internal Sequence Start(Transform element)
        {
            Tween width = ScaleFrom ? element.TweenScale(0, ScaleFromValue.X, Duration).From() : element.AddScale(Vector3.UnitX, Duration);
            Tween height = ScaleFrom ? element.TweenScale(1, ScaleFromValue.Y, Duration).From() : element.AddScale(Vector3.UnitY, Duration);
            Tween turn = RotateFrom
                ? element.TweenLocalAngles(Vector3.UnitZ * RotateFromValue, Duration).From()
                : element.AddLocalAngles(Vector3.UnitZ, Duration);
            return new Sequence().Delayed(Delay).Append(width.Eased(ScaleX)).Join(height.Eased(ScaleY)).Join(turn.Eased(Rotation));
        }
    }
}
