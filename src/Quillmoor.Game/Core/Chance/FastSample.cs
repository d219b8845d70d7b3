namespace Quillmoor.Core;

/// <summary>Weighted draws in constant time, by the alias method: each column holds itself up to a threshold, and its alias above.</summary>
public sealed class FastSample
{
    private readonly float[] distro;
    private readonly int[] aliases;
    private readonly float mean;

    public FastSample(float[] weights)
    {
        distro = [.. weights];
        aliases = new int[weights.Length];
        mean = RandFuncs.Sum(weights) / weights.Length;

        var columns = RandFuncs.Indices(weights.Length).ToLookup(i => weights[i] < mean);
        int[] sep = [.. columns[true], .. columns[false].Reverse()];
        var tall = columns[true].Count();
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info($"Distro: {RandFuncs.Dump(weights)}\nMean: {mean}\nSep: {RandFuncs.Dump(sep)}\nTall marker: {tall}");

        foreach (var column in sep.AsSpan(..^1))
        {
            // Rounding can leave every column a hair short of the mean.
            var donor = sep[Math.Min(tall, sep.Length - 1)];
            distro[donor] -= mean - distro[column];
            aliases[column] = donor;
            if (distro[donor] < mean)
                tall++;
        }

        aliases[sep[^1]] = sep[^1];
    }

    public int Next()
    {
        var draw = RandFuncs.Rnd() * distro.Length;
        var column = Math.Min((int)draw, distro.Length - 1);
        return mean * (draw - column) < distro[column] ? column : aliases[column];
    }
}
