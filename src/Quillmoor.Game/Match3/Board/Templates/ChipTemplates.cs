namespace Quillmoor.Match3.Board;

/// <summary>The six plain colour chips: their art, their hit box and the clips every chip plays.</summary>
public static class ChipTemplates
{
    public const string Path = "Match3/Chips/SimpleChip";

    /// <summary>A chip drawing is 128 pixels; this makes it fill most of a cell.</summary>
    public const float ArtScale = 0.64f;

    /// <summary>The power-up icon sits small at the chip's lower right, so that the chip stays readable.</summary>
    private const float IconScale = 0.55f;

    private static readonly string[] Drawings = ["chip-pumpkin", "chip-barrel", "chip-tomato", "chip-eggplant", "chip-cheese", "chip-watermelon"];

    [Template(Path + "0")] private static SimpleChip Pumpkin() => Build(0);
    [Template(Path + "1")] private static SimpleChip Barrel() => Build(1);
    [Template(Path + "2")] private static SimpleChip Tomato() => Build(2);
    [Template(Path + "3")] private static SimpleChip Eggplant() => Build(3);
    [Template(Path + "4")] private static SimpleChip Cheese() => Build(4);
    [Template(Path + "5")] private static SimpleChip Watermelon() => Build(5);

    private static SimpleChip Build(int colour)
    {
        var art = new SpriteView { Sprite = Art.Sprite("board/" + Drawings[colour]), Order = BoardOrder.Chip };
        var chip = new Chip { id = colour, matchColorId = colour + 1, chipType = Chip.BERRY_CHIP_TYPE };
        var behaviour = new SimpleChip { Sr = art, concreteSpriteRenderer = art, chip = chip };
        var icon = new SpriteView { Order = BoardOrder.ChipIcon };
        var hint = new BombHintElement { Sr = icon, sprites = PowerupIcons() };
        var badge = new SceneObject("BombHint").With(icon, hint).PlacedAt(0.3f, -0.3f);
        badge.Transform.LocalScale = new Vector3(IconScale);
        var view = new SceneObject("View").Holding(new SceneObject("Art").With(art), badge);
        view.Transform.LocalScale = new Vector3(ArtScale);
        var root = new SceneObject(Constants.BERRY).With(chip, behaviour, ChipClips.Player()).Holding(view);
        chip.chipView = behaviour.chipView = view;
        chip.artRoot = view.Transform.Find("Art")!.SceneObject;
        chip.artRootSr = art;
        chip.bombHint = hint;
        return behaviour;
    }

    public static Sprite[] PowerupIcons() =>
    [
        Art.Sprite("board/hint-line-horizontal"), Art.Sprite("board/hint-line-vertical"),
        Art.Sprite("board/hint-cross"), Art.Sprite("board/hint-tornado"),
    ];
}
