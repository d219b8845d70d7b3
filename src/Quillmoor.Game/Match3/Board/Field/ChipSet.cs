/*
 * Keeps two lists of weighted ids and draws from them by running totals: a random value picks the
 * first entry whose border is not below it. Every change to a list goes through Update, which must
 * run before a draw because it alone sets the borders. Main weights are shares of their own sum,
 * while extra weights are plain percentages. GetRandomChipId tries the extras first and falls back
 * to the main list, and GetRandomSimpleChipId skips the extras.
 */
namespace Quillmoor.Match3.Board;

/// <summary>The weighted draw of the colours and pieces that a level spawns.</summary>
public static class ChipSet
{
    private const int DefaultWeight = 100;

    /// <summary>One id and its weight; <see cref="border"/> is the upper end of its slice of [0, 1].</summary>
    public sealed class Probability(int num, int probability)
    {
        public int num = num;
        public int probability = probability;
        public float border;
    }

    public static readonly List<Probability> chipsProbability = [];
    public static readonly List<Probability> extraChipsProbability = [];
    public static bool hasExtraChips;

    public static void Initialize(FieldData data)
    {
        Clear();
        foreach (var entry in data.chipSet ?? [])
        {
            // Only warns; the weight goes in as given, and the Update inside AddChip raises it.
            if (entry.probability < 1)
                Log.Warning($"[ChipSet] The level gives chip {entry.num} the weight {entry.probability}, which is less than one; {DefaultWeight} is taken.");
            AddChip(entry.num, entry.probability);
        }
    }

    public static void Clear()
    {
        chipsProbability.Clear();
        extraChipsProbability.Clear();
        hasExtraChips = false;
    }

    public static void AddChip(int num, int probability)
    {
        Set(chipsProbability, num, probability);
        Update();
    }

    public static void AddExtraChip(int num, int probability)
    {
        Set(extraChipsProbability, num, probability);
        hasExtraChips = true;
        Update();
    }

    public static void RemoveChip(int num)
    {
        // The extras are searched only when the main list held no such id, so an id in both lists
        // loses just its main entry.
        if (chipsProbability.RemoveAll(entry => entry.num == num) == 0 && extraChipsProbability.RemoveAll(entry => entry.num == num) > 0)
            hasExtraChips = extraChipsProbability.Count > 0;
        Update();
    }

    public static bool HasChip(int num) => chipsProbability.Exists(entry => entry.num == num)
        || (hasExtraChips && extraChipsProbability.Exists(entry => entry.num == num));

    public static int GetRandomChipId()
    {
        var v = GameRandom.Value;
        if (hasExtraChips)
        {
            foreach (var entry in extraChipsProbability)
            {
                if (v <= entry.border)
                    return entry.num;
            }

            // A value that missed the extras lies above their last border, so using it again would
            // starve the first main chips. A fresh one keeps the main odds whole.
            v = GameRandom.Value;
        }

        return DrawMain(v);
    }

    public static int GetRandomSimpleChipId() => DrawMain(GameRandom.Value);

    public static float GetProbability(int num) => Find(num).probability;

    public static void SetProbability(int num, float weight)
    {
        // The cast drops the fraction, so 2.9 is stored as 2.
        Find(num).probability = (int)weight;
        Update();
    }

    public static List<(int Id, float Weight)> GetColorWeightlist() => [.. chipsProbability.Select(entry => (entry.num, (float)entry.probability))];

    /// <summary>
    /// Main weights 100, 100 and 200 give the borders 0.25, 0.5 and 1, so a draw of 0.4 picks the
    /// second. Extra weights 10 and 20 give 0.1 and 0.3, which leaves 70% of the draws to the main
    /// list.
    /// </summary>
    public static void Update()
    {
        var sum = 0f;
        foreach (var entry in chipsProbability)
        {
            if (entry.probability < 1)
                entry.probability = DefaultWeight;
            sum += entry.probability;
        }

        var total = 0f;
        foreach (var entry in chipsProbability)
            entry.border = total += entry.probability / sum;

        if (!hasExtraChips)
            return;

        // Lightest first: if the weights pass 100 in total, the heaviest entry is the one cut
        // short.
        if (extraChipsProbability.Count > 1)
            extraChipsProbability.Sort((a, b) => a.probability.CompareTo(b.probability));
        total = 0;
        foreach (var entry in extraChipsProbability)
            entry.border = total += entry.probability / 100f;
    }

    private static int DrawMain(float v)
    {
        foreach (var entry in chipsProbability)
        {
            if (v <= entry.border)
                return entry.num;
        }

        // Reached with an empty list, or when rounding leaves the last border just below the draw.
        return 0;
    }

    private static Probability Find(int num) =>
        chipsProbability.Find(entry => entry.num == num) ?? extraChipsProbability.Find(entry => entry.num == num)
        ?? throw new IndexOutOfRangeException($"No chip {num} in the chip set");

    private static void Set(List<Probability> list, int num, int probability)
    {
        var entry = list.Find(item => item.num == num);
        if (entry is null)
            list.Add(new Probability(num, probability));
        else
            entry.probability = probability;
    }
}
