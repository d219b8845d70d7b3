namespace Quillmoor.Engine.Tweens;

/// <summary>Sets up a tween in one chain of calls.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease, float overshoot = Easing.UsualOvershoot)
        {
            tween.Ease = ease;
            tween.Overshoot = overshoot;
            tween.EaseCurve = null;
            return tween;
        }

        public T Eased(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays it a number of times, or <see cref="Tween.Forever"/>.</summary>
        public T Looped(int loops, LoopMode mode = LoopMode.Restart)
        {
            tween.Loops = loops;
            tween.LoopMode = mode;
            return tween;
        }

        public T AtSpeed(float timeScale)
        {
            tween.TimeScale = timeScale;
            return tween;
        }

        public T InPhase(TweenPhase phase)
        {
            tween.Phase = phase;
            return tween;
        }

        /// <summary>Lets it run while game time stands still.</summary>
        public T Unscaled()
        {
            tween.IgnoresTimeScale = true;
            return tween;
        }

        /// <summary>Keeps it alive after completing, to be restarted.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        public T Named(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Ties it to an object: it is found by that, and dies with it.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Adds a callback for its completion.</summary>
        public T Then(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        public T WhenStarted(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T WhenUpdated(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T WhenKilled(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
