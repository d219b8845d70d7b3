namespace Quillmoor.Engine.Tweens;

/// <summary>Tweens of a transform. "Tween" takes a property to a value; "Add" changes it by an amount, on top of other changes.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween TweenPosition(Vector3 end, float duration) =>
            Of(transform, () => transform.Position, value => transform.Position = value, end, duration);

        public ValueTween TweenLocalPosition(Vector3 end, float duration) =>
            Of(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

        /// <summary>Moves one axis of the world position, 0 being x, and leaves the others alone.</summary>
        public ValueTween TweenPosition(int axis, float end, float duration) =>
            OfAxis(transform, () => transform.Position, value => transform.Position = value, axis, end, duration);

        /// <summary>Moves one axis of the local position, 0 being x, and leaves the others alone.</summary>
        public ValueTween TweenLocalPosition(int axis, float end, float duration) =>
            OfAxis(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, axis, end, duration);

        public ValueTween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public ValueTween TweenScale(Vector3 end, float duration) =>
            Of(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, duration);

        /// <summary>Scales one axis, 0 being x, and leaves the others alone.</summary>
        public ValueTween TweenScale(int axis, float end, float duration) =>
            OfAxis(transform, () => transform.LocalScale, value => transform.LocalScale = value, axis, end, duration);

        /// <summary>Turns it the shorter way round; made <see cref="ValueTween.Relative"/>, by the whole angle.</summary>
        public ValueTween TweenLocalAngles(Vector3 end, float duration) =>
            Turning(Of(transform, () => transform.LocalAngles, value => transform.LocalAngles = value, end, duration));

        /// <summary>Moves it through points of the world at an even speed, starting on the first.</summary>
        public Tween TweenAlong(IEnumerable<Vector3> points, float duration, PathKind kind = PathKind.Linear)
        {
            var path = new TweenPath(points, kind);
            return new FactorTween(transform, duration, share => transform.Position = path.PointAt(share));
        }

        public Tween AddPosition(Vector3 change, float duration) =>
            new AdditiveTween(transform, duration, step => transform.Position += change * step);

        public Tween AddLocalPosition(Vector3 change, float duration) =>
            new AdditiveTween(transform, duration, step => transform.LocalPosition += change * step);

        public Tween AddScale(Vector3 change, float duration) =>
            new AdditiveTween(transform, duration, step => transform.LocalScale += change * step);

        public Tween AddLocalAngles(Vector3 change, float duration) =>
            new AdditiveTween(transform, duration, step => transform.Rotate(change * step));

        /// <summary>Swings the scale out by an amount and back, a few times and ever less.</summary>
        public Tween PunchScale(Vector3 amount, float duration, int swings = 3) =>
            new AdditiveTween(transform, duration, step => transform.LocalScale += amount * step, t => Swing(t, swings)).Eased(Ease.Linear);
    }

    extension(LayoutRect rect)
    {
        public ValueTween TweenAnchoredPosition(Vector2 end, float duration) =>
            Of(rect, () => rect.AnchoredPosition.WithZ(), value => rect.AnchoredPosition = value.XY, end.WithZ(), duration);

        public ValueTween TweenSizeDelta(Vector2 end, float duration) =>
            Of(rect, () => rect.SizeDelta.WithZ(), value => rect.SizeDelta = value.XY, end.WithZ(), duration);
    }

    private static ValueTween Of(Transform target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(target, () => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), duration);

    private static ValueTween OfAxis(Transform target, Func<Vector3> get, Action<Vector3> set, int axis, float end, float duration) =>
        new(target, () => new Vector4(get()[axis]), value => set(get().WithElement(axis, value.X)), new Vector4(end), duration);

    private static ValueTween Turning(ValueTween tween)
    {
        tween.TurnsShortestWay = true;
        return tween;
    }

    private static float Swing(float share, int swings) => MathF.Sin(share * swings * MathF.PI) * (1 - share);
}
