using System.Globalization;

namespace Quillmoor.Packer;

/// <summary>
/// A ".sound" file: a few settings, and a layer for each line that begins with an instrument. assets/README.md explains it.
/// </summary>
internal sealed class Recipe
{
    public List<Layer> Layers { get; } = [];

    /// <summary>The loudest sample, as a share of full scale.</summary>
    public float Peak { get; private set; } = 0.4f;

    public float Reverb { get; private set; }

    /// <summary>Without a tempo a beat is a second.</summary>
    public float SecondsPerBeat { get; private set; } = 1;

    public float LoopSeconds => LoopBeats * SecondsPerBeat;

    private float LoopBeats { get; set; }

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static Recipe Parse(string[] lines)
    {
        var recipe = new Recipe();
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                recipe.Read(line);
            }
            catch (FormatException failure)
            {
                throw new FormatException($"line {index + 1}: {failure.Message}");
            }
        }
        return recipe;
    }

    private void Read(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case [] or [['#', ..], ..]:
                break;
            case var notes when line.StartsWith(' ') && Layers.Count > 0:
                Layers[^1].AddSteps(notes);
                break;
            case ["peak", var share]:
                Peak = Math.Min(1, Number(share));
                break;
            case ["reverb", var share]:
                Reverb = Number(share);
                break;
            case ["tempo", var beatsPerMinute]:
                SecondsPerBeat = 60 / Number(beatsPerMinute);
                break;
            case ["loop", var beats]:
                LoopBeats = Number(beats);
                break;
            case [var instrument, .. var words]:
                Layers.Add(new Layer(Instrument.Named(instrument), words));
                break;
        }
    }
}
