/*
 * Reads an instrument's options and steps, then turns them into timed notes. The constructor
 * settles the timbre and takes the line's own steps; AddSteps may append more from continuation
 * lines, and all must be in before Play runs. Play walks the chords once for each start that
 * Starts gives, and lazily yields samples with their position and gain, drawing on the caller's
 * random numbers as it goes. Times are in beats until Play converts them.
 */
namespace Quillmoor.Packer;

/// <summary>One instrument's line of a recipe: its options, and a row of steps of equal length.</summary>
internal sealed class Layer
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const string BarLine = "|";
    private const float ConcertPitch = 440;

    private static readonly string[] Options =
        ["at", "step", "gain", "attack", "decay", "bend", "repeat", "every", "scatter", "vary", "strum", "strike", "vibrato", "tremolo",
            "formant", "sharpness"];

    private readonly Instrument _instrument;
    private readonly Dictionary<string, float[]> _options = [];
    /// <summary>
    /// An empty list of pitches is a rest; the step count is at least 1.
    /// </summary>
    private readonly List<(float[] Pitches, int Steps)> _chords = [];

    public Layer(Instrument instrument, string[] words)
    {
        foreach (var option in words.Select(word => word.Split('=')).Where(halves => halves.Length == 2))
        {
            _options[option[0]] = Options.Contains(option[0])
                ? [.. option[1].Split(',').Select(Recipe.Number)]
                : throw new FormatException($"There is no option \"{option[0]}\".");
        }

        _instrument = instrument with
        {
            Attack = Option("attack", instrument.Attack),
            Decay = Option("decay", instrument.Decay),
            Strike = Option("strike", instrument.Strike),
            Formants = _options.GetValueOrDefault("formant", instrument.Formants),
            FormantSharpness = Option("sharpness", instrument.FormantSharpness),
        };
        if (_options.TryGetValue("vibrato", out var vibrato))
        {
            // Without a third value the onset is 0.01 seconds, not the instrument's own.
            // Instrument.Play divides by it, so it cannot be 0.
            _instrument = vibrato is [var hertz, var depth, .. var onset]
                ? _instrument with { VibratoHertz = hertz, Vibrato = depth, VibratoOnset = onset is [var seconds] ? seconds : 0.01f }
                : throw new FormatException("A vibrato is its rate and its depth, and may add its onset: vibrato=14,0.04,0.1.");
        }
        if (_options.TryGetValue("tremolo", out var tremolo))
        {
            _instrument = tremolo is [var hertz, var depth]
                ? _instrument with { Tremolo = (hertz, depth) }
                : throw new FormatException("A tremolo is its rate and its depth: tremolo=25,0.8.");
        }
        AddSteps(words.Where(word => !word.Contains('=')));
    }

    public void AddSteps(IEnumerable<string> words)
    {
        foreach (var word in words.Where(word => word != BarLine))
        {
            // A hold lengthens whatever came before, a rest too, even from an earlier line: "C4 -
            // . E4+G4" is C4 for 2 steps, a rest for 1 and a chord for 1. With nothing before it,
            // it is parsed as a number and fails.
            if (word == Hold && _chords.Count > 0)
                _chords[^1] = (_chords[^1].Pitches, _chords[^1].Steps + 1);
            else
                _chords.Add((word == Rest ? [] : [.. word.Split('+').Select(Hertz)], 1));
        }
    }

    public IEnumerable<(int Start, float[] Samples, float Gain)> Play(float secondsPerBeat, Random chance)
    {
        var step = Option("step", 0.1f);
        // Within one call, pitch and step count settle a note, so repeats share one array, which
        // callers must not change.
        var rendered = new Dictionary<(float, int), float[]>();
        foreach (var start in Starts(step, chance))
        {
            var beat = start;
            // Drawn once for each start, so a whole pass shifts together: vary=0.1 gives a factor
            // from 0.9 to 1.1.
            var transposition = 1 + Option("vary", 0) * (chance.NextSingle() * 2 - 1);
            foreach (var (pitches, steps) in _chords)
            {
                foreach (var (order, pitch) in pitches.Select(pitch => pitch * transposition).Index())
                {
                    if (!rendered.TryGetValue((pitch, steps), out var samples))
                        rendered[(pitch, steps)] = samples =
                            _instrument.Play(pitch, Option("bend", 1), steps * step * secondsPerBeat, chance);

                    // No player strikes two notes alike.
                    var touch = 1 - 0.15f * chance.NextSingle();
                    // The strum is in seconds, so the tempo does not stretch it.
                    yield return (SoundBaker.Samples(beat * secondsPerBeat + order * Option("strum", 0)), samples,
                        Option("gain", 1) * touch);
                }
                beat += steps * step;
            }
        }
    }

    /// <summary>A frequency, or a note such as C4, F#5 or Bb3.</summary>
    private static float Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, .. var accidental, >= '0' and <= '9' and var octave])
            return Recipe.Number(note);

        // The gaps stand for the black keys, so a letter's index is its semitone above C. Bb3
        // gives 11 - 1 = 10, hence 440 * 2^(-1 + 1/12), about 233 Hz.
        var semitone = "C D EF G A B".IndexOf(letter) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return ConcertPitch * MathF.Pow(2, octave - '4' + (semitone - 9) / 12f);
    }

    /// <summary>
    /// By default each pass begins where the last one ends: four steps of 0.1 with at=0,2 and
    /// repeat=2 start at beats 0, 0.4, 2 and 2.4.
    /// </summary>
    private IEnumerable<float> Starts(float step, Random chance) =>
        from at in _options.GetValueOrDefault("at", [0])
        from time in Enumerable.Range(0, (int)Option("repeat", 1))
        select at + time * Option("every", step * _chords.Sum(chord => chord.Steps)) + Option("scatter", 0) * chance.NextSingle();

    private float Option(string name, float otherwise) => _options.TryGetValue(name, out var values) ? values[0] : otherwise;
}
