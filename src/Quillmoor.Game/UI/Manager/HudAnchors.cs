namespace Quillmoor.UI;

/// <summary>The names under which the map screen offers the places that rewards fly home to (see <see cref="UIAnchor"/>).</summary>
public static class HudAnchors
{
    public const string Coins = "Coins";
    public const string Lives = "Lives";

    /// <summary>The play button, where the boosters go: they are used in the levels.</summary>
    public const string Play = "Play";
}
