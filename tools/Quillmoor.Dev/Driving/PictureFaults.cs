namespace Quillmoor.Dev;

/// <summary>
/// Faults that a picture shows at a glance: a level's board or the map hidden under one colour while it is meant to show, a marker
/// of the map left standing over a level, and a level tutorial's text over the most of what it lights.
/// </summary>
public static class PictureFaults
{
    /// <summary>More of the screen than this in one colour hides what lies under it.</summary>
    public const float MostOfTheScreen = 0.6f;

    // Colours that differ only in their lowest bits count as one, so that a flat layer over a little noise is still seen as flat.
    private const int ColourBits = 5;

    // Every few pixels are enough to weigh a colour's share of the screen.
    private const int Step = 4;

    /// <summary>What is wrong with a picture of the game as it is now; nothing for a sound one.</summary>
    public static IEnumerable<string> Of(Texture picture)
    {
        var shown = WhatIsMeantToShow();
        if (shown is not null && LargestColourShare(picture.GetPixels(), picture.Width, picture.Height) is var share and > MostOfTheScreen)
            yield return $"{share:P0} of the screen is one colour while {shown} is meant to show";

        if (IsLevelShown())
        {
            foreach (var marker in SceneStack.FindAll<UIBuildingIconBase>().Where(IsOnScreen))
                yield return $"the map's marker {marker.Transform.Path} stands over the level";
            if (TipOverItsTarget() is { } covered)
                yield return $"the tutorial's text covers {covered:P0} of what it lights";
        }
    }

    /// <summary>A tip may stand beside what it speaks of, or over its edge, but not over the most of it.</summary>
    public const float MostOfATarget = 0.4f;

    /// <summary>The share of a level tutorial's lit target that its text covers, when that share is too large to see the target by.</summary>
    private static float? TipOverItsTarget()
    {
        if (Match3.Rules.FUEController.fueInProgress?.ShownStep is not { popup: { } popup, mask: { } mask }
            || !popup.IsWindowVisible() || !popup.textPanel.IsLive || !mask.innerImage.IsLive || mask.innerImage.Color.A < 0.5f)
            return null;

        var target = mask.innerImage.LayoutRect.ScreenRect();
        var text = popup.textPanel.ScreenRect();
        if (!target.Overlaps(text) || target.Width * target.Height <= 0)
            return null;

        var over = target.Intersect(text);
        var share = over.Width * over.Height / (target.Width * target.Height);
        return share > MostOfATarget ? share : null;
    }

    /// <summary>The share of the pixels taken by the commonest colour, for rows of RGBA bytes.</summary>
    public static float LargestColourShare(byte[] rgba, int width, int height)
    {
        var counts = new Dictionary<int, int>();
        var (largest, total) = (0, 0);
        const int drop = 8 - ColourBits;
        for (var y = 0; y < height; y += Step)
        {
            for (var x = 0; x < width; x += Step)
            {
                var at = (y * width + x) * 4;
                var key = (rgba[at] >> drop) << (2 * ColourBits) | (rgba[at + 1] >> drop) << ColourBits | rgba[at + 2] >> drop;
                var count = counts[key] = counts.GetValueOrDefault(key) + 1;
                largest = Math.Max(largest, count);
                total++;
            }
        }

        return total == 0 ? 0 : (float)largest / total;
    }

    private static string? WhatIsMeantToShow() =>
        IsLevelShown() ? "the level's board"
        : SceneStack.Active.Name == SceneNames.Map && CameraController.HasInstance && !IsWindowOverMap() && !IsBlackedOut() ? "the map"
        : null;

    private static bool IsLevelShown() => FieldCamera.HasInstance && FieldCamera.Instance.IsLive && FieldCamera.Instance.IsFieldShown;

    // A full-screen window such as the journal or the shop stands in front of the map by design; the map's own screen does not.
    private static bool IsWindowOverMap() => UIMainController.HasInstance
        && UIMainController.Instance.OpenedWindows.Any(window => window.nameId != UIConstants.WINDOW_GAME_UI && window.IsLive);

    // A cutscene may close the view on purpose.
    private static bool IsBlackedOut() => SceneStack.FindAll<UIBlackoutScreen>().Any(blackout => blackout.IsLive);

    private static bool IsOnScreen(Component marker) => marker.IsLive
        && Sight.All().Any(sight => sight.Transform.IsWithin(marker.Transform) && sight.Source is Graphic);
}
