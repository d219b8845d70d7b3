namespace Quillmoor.Engine.Animation;

/// <summary>A number that each particle draws for itself. Write it as one number, or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    // Particles have chance of their own, so that how a game looks never changes how it goes.
    private static readonly Random Chance = new(1);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal static T Pick<T>(T[] choices) => choices[Chance.Next(choices.Length)];

    internal float Draw() => float.Lerp(Min, Max, Chance.NextSingle());
}
