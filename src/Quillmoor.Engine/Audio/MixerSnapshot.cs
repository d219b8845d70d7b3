namespace Quillmoor.Engine.Audio;

/// <summary>Levels for some of a mixer's groups, to be faded to together.</summary>
[Shared]
public sealed class MixerSnapshot
{
    private readonly Mixer mixer;
    private readonly (MixerGroup Group, float Decibels)[] levels;

    internal MixerSnapshot(Mixer mixer, (MixerGroup Group, float Decibels)[] levels)
    {
        this.mixer = mixer;
        this.levels = levels;
    }

    /// <summary>Fades power rather than decibels, so that a cross-fade has no dip in its middle.</summary>
    public void TransitionTo(float seconds)
    {
        mixer.Transition?.Kill();
        var fades = new Sequence().Unscaled();
        foreach ((MixerGroup group, float decibels) in levels)
        {
            float gain = MixerGroup.GainOf(decibels);
            fades.Join(Tween.Between(group.Gain * group.Gain, gain * gain, seconds, power => group.Gain = MathF.Sqrt(power))
                .Eased(Ease.InOutSine));
        }

        mixer.Transition = fades;
        if (seconds <= 0) fades.Complete();
    }
}
