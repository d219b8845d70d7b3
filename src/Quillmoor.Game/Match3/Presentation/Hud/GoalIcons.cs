namespace Quillmoor.Match3.Presentation;

/// <summary>The picture of each goal, by the chip id that the goal carries.</summary>
public static class GoalIcons
{
    private static readonly string[] Colours = ["pumpkin", "barrel", "tomato", "eggplant", "cheese", "watermelon"];
    private static readonly string[] Lanterns = ["orange", "blue", "red", "purple", "yellow", "green"];

    /// <summary>The drawing for a goal chip, or null where no goal uses that id.</summary>
    public static string? PathOf(int id) => id switch
    {
        >= 0 and <= 5 => $"board/chip-{Colours[id]}",
        6 => "board/acorn",
        8 => "board/juice",
        9 => "board/firework",
        10 => "board/water",
        11 => "board/gnome-icon",
        12 => "board/ground-icon",
        13 => "board/bottle",
        14 => "ui/coin",
        15 => "board/lizard-green",
        16 => "board/honey",
        18 => "board/kit-icon",
        22 => "board/beehive",
        25 => "board/power-rainbow",
        26 => "board/blister",
        27 => "board/crate",
        28 => "board/stone",
        29 => "board/lawnmower",
        30 or 31 => "board/lock-1",
        32 => "board/egg-chicken",
        41 => "board/power-line-horizontal",
        42 => "board/power-line-vertical",
        43 => "board/power-bomb",
        44 => "board/power-tornado",
        45 => "board/cannon-bomb",
        >= 50 and <= 55 => $"board/toy-{id - 49}",
        >= 60 and <= 65 => $"board/timer-bomb-{Lanterns[id - 60]}",
        >= 70 and <= 73 => $"board/slice-{id - 69}",
        >= 90 and <= 95 => $"board/big-toy-{id - 89}",
        >= 200 and <= 205 => $"board/lantern-{Lanterns[id - 200]}-0",
        206 => "board/lantern-all-0",
        _ => null,
    };

    /// <summary>The icons of every id below the count, null where there is none.</summary>
    public static Sprite?[] All(int count) => [.. Enumerable.Range(0, count).Select(id => PathOf(id) is { } path ? Art.Find(path) : null)];
}
