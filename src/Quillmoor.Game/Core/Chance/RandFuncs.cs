namespace Quillmoor.Core;

/// <summary>Random draws, by weight and without.</summary>
public static class RandFuncs
{
    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Rnd() => GameRandom.Value;

    public static int RndRange(int first, int last) => GameRandom.Range(first, last);

    public static int RndRange(int last) => GameRandom.Range(0, last);

    public static int Sum(int[] values) => values.Sum();

    public static float Sum(float[] values) => values.Aggregate(0f, (sum, value) => sum + value);

    public static int Sample(float[] weights) => Sample(weights, Sum(weights));

    /// <summary>An index chosen by weight. When all weights are 0 it is the last one; when there are none, -1.</summary>
    public static int Sample(float[] weights, float total)
    {
        var draw = Rnd() * total;
        for (var i = 0; i < weights.Length; i++)
        {
            if (draw < weights[i])
                return i;
            draw -= weights[i];
        }

        var lastPossible = Array.FindLastIndex(weights, weight => weight > 0);
        return lastPossible >= 0 ? lastPossible : weights.Length - 1;
    }

    /// <summary>Distinct numbers below <paramref name="maxNum"/>, in ascending order.</summary>
    public static int[] SampleRemove(int maxNum, int numSamples)
    {
        var samples = new int[numSamples];
        for (; maxNum > 0 && numSamples > 0; maxNum--)
        {
            if (Rnd() < (float)numSamples / maxNum)
                samples[--numSamples] = maxNum - 1;
        }

        return samples;
    }

    public static void Shuffle(int[] values)
    {
        for (var i = 0; i < values.Length; i++)
            values.Swap(i, RndRange(values.Length));
    }

    public static int[] Indices(int num) => [.. Enumerable.Range(0, num)];

    public static string Dump<T>(T[] values) => values.Length == 0 ? "<Empty>" : string.Join(", ", values);
}
