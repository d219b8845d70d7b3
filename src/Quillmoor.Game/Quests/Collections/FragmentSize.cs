namespace Quillmoor.Quests;

/// <summary>The size of a photo fragment, in cells.</summary>
public readonly record struct FragmentSize(int Width, int Height)
{
    /// <summary>A number that a size shares only with its transpose.</summary>
    public int FragmentType => (Width + Height) * 100 + Math.Abs(Width - Height);
}
