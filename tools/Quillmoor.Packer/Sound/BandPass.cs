namespace Quillmoor.Packer;

/// <summary>
/// A resonant band-pass filter whose centre may move sample by sample, stable up to half the sample rate (a state-variable filter
/// in trapezoidal form). At its centre it passes a sound unchanged.
/// </summary>
internal struct BandPass(float sharpness)
{
    /// <summary>Keeps the tuning finite just under half the sample rate.</summary>
    private const float HighestShare = 0.49f;

    private readonly float _damping = 1 / sharpness;
    private float _first, _second;

    public float Next(float input, float centre)
    {
        var tuning = MathF.Tan(MathF.PI * Math.Min(centre / SoundBaker.SampleRate, HighestShare));
        var a1 = 1 / (1 + tuning * (tuning + _damping));
        var a2 = tuning * a1;
        var a3 = tuning * a2;
        var v3 = input - _second;
        var band = a1 * _first + a2 * v3;
        var low = _second + a2 * _first + a3 * v3;
        _first = 2 * band - _first;
        _second = 2 * low - _second;
        return band * _damping;
    }

    /// <summary>A sound through resonances side by side, as a voice is shaped by its throat and mouth: each passes its band whole.</summary>
    public static float[] Shape(float[] sound, float[] centres, float sharpness)
    {
        var shaped = new float[sound.Length];
        foreach (var centre in centres)
        {
            var filter = new BandPass(sharpness);
            for (var i = 0; i < sound.Length; i++)
                shaped[i] += filter.Next(sound[i], centre);
        }
        return shaped;
    }
}
