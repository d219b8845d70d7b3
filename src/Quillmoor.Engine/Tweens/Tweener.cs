namespace Quillmoor.Engine.Tweens;

/// <summary>Advances the living tweens, and finds them by their target.</summary>
public static class Tweener
{
    private static readonly List<Tween> Living = [];

    static Tweener()
    {
        FrameLoop.Hook(FramePhase.FixedStep, static () => Advance(TweenPhase.Fixed));
        FrameLoop.Hook(FramePhase.Tweens, static () => Advance(TweenPhase.Normal));
        FrameLoop.Hook(FramePhase.Late, static () => Advance(TweenPhase.Late));
        FrameLoop.Hook(FramePhase.End, static () => Living.RemoveAll(static tween => !tween.IsAlive || tween.IsNested));
        FrameLoop.WasReset += Living.Clear;
    }

    /// <summary>Ends the tweens of a target, but not those inside sequences: where they stand, or after completing them.</summary>
    public static void Kill(object target, bool complete = false) => On(target).ForEach(tween => tween.Kill(complete));

    public static void Complete(object target, bool withCallbacks = true) => On(target).ForEach(tween => tween.Complete(withCallbacks));

    internal static void Add(Tween tween) => Living.Add(tween);

    private static List<Tween> On(object target) => Living.FindAll(tween => IsOn(tween, target));

    private static bool IsOn(Tween tween, object target) =>
        tween is { IsAlive: true, IsNested: false } && ReferenceEquals(tween.Target, target);

    private static void Advance(TweenPhase phase)
    {
        // Tweens that callbacks make on the way first move in the next frame.
        for (int i = 0, count = Living.Count; i < count && i < Living.Count; i++)
        {
            var tween = Living[i];
            if (tween.Phase != phase || tween.IsNested || !tween.IsAlive)
                continue;

            try
            {
                tween.Advance(tween.IgnoresTimeScale ? GameTime.UnscaledDelta : GameTime.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }
    }
}
