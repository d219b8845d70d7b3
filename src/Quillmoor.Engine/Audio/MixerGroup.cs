namespace Quillmoor.Engine.Audio;

/// <summary>A level shared by the sources routed through it.</summary>
[Shared]
public sealed class MixerGroup
{
    public float Decibels { get; set; }

    public float Gain
    {
        get => GainOf(Decibels);
        internal set => Decibels = Math.Max(Mixer.Silence, 20 * MathF.Log10(value));
    }

    internal static float GainOf(float decibels) => decibels <= Mixer.Silence ? 0 : MathF.Pow(10, decibels / 20);
}
