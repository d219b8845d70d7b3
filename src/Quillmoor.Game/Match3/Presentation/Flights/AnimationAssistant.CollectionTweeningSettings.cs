/*
 * Keeps the tunable values that AnimationAssistant exposes as CollectionTweening; its chip and
 * energy flights read their sets here each time one starts.
 */
namespace Quillmoor.Match3.Presentation;

public sealed partial class AnimationAssistant
{
    /// <summary>The timing of goal collection, read by the level's collection routines.</summary>
    public sealed class CollectionTweeningSettings
    {
        public float StartDelay = 0.5f;
        public float JumpDuration = 0.2f;
        public float FlyDelay = 0.2f;
        public float FlyDuration = 2;
        public float ChipsFlyInterval = 0.1f;
        public float ChipsFlyIntervalMax = 0.5f;
        /// <summary>
        /// While this is null, CollectChipFlyTo still moves the chip in depth and resets its scale,
        /// but starts no flight and returns 0.
        /// </summary>
        public TweenSet? ChipCollectionSet;
        public Curve JumpScaleX = Flat(), JumpScaleY = Flat(), JumpMoveX = Flat(), JumpMoveY = Flat(), JumpRotation = Flat();
        public Curve FlyScaleX = Flat(), FlyScaleY = Flat();
        public Curve FlyMoveX = Rising(), FlyMoveY = Rising();
        public Curve FlyDriftY = Flat(), FlyRotation = Flat();
        public Curve Fade = Rising();
        public float ToyCollectionFlyDelay;
        public LocalTweenSet? ToyCollectionSet;
        /// <summary>
        /// While this is null, CollectEnergyFlyTo returns null instead of a sequence.
        /// </summary>
        public LocalTweenSet? EnergyCollectionSet;
        /// <summary>
        /// Scaled by a random draw and added to 1: a draw of 0.5 plays the flight at 1.05.
        /// </summary>
        public float EnergyCollectionTimeScaleInterval = 0.1f;
        /// <summary>
        /// Multiplied by the item's index, so index 2 gets an offset of 0.4.
        /// </summary>
        public float EnergyCollectionKeyOffsetInterval = 0.2f;
        public float TargetTaskBounceDuration = 0.5f;
        public float TimeOffsetForTaskEffect = -0.25f;
        public Curve TargetTaskBounceScaleX = Flat(), TargetTaskBounceScaleY = Flat(), TargetTaskBounceRotation = Flat();
        public Curve TargetTaskBounceMoveX = Flat(), TargetTaskBounceMoveY = Flat();

        private static Curve Flat() => Curve.Eased((0, 0), (1, 0));

        private static Curve Rising() => Curve.Eased((0, 0), (1, 1));
    }
}
