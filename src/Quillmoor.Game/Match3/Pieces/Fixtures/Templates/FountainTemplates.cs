/*
 * Builds the templates for the coloured flowerbeds and the well. Both go through Build, which
 * makes the fixture, hangs five chip places and three charge marks under its view, and hands these
 * back as out parameters for the caller to store in its own block. A bed's index in BedColours
 * serves as its Id, its name suffix and the choice of its picture.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The flowerbeds, one a colour, and the well: chips of the colour peep out of the soil or the water, and three daisies on the
/// front show the charge.
/// </summary>
internal static class FountainTemplates
{
    private const int Order = PieceArt.OverChips;
    private const float PlaceScale = 0.24f;
    private const float MarkScale = 0.3f;

    private static readonly string[] BedColours = ["orange", "blue", "red", "purple", "yellow", "green"];
    /// <summary>
    /// The first entry matters twice: Build gives it to each place as its starting picture, and the
    /// well's Initialize puts sprites[0] in its places.
    /// </summary>
    private static readonly string[] ChipSprites = ["pumpkin", "barrel", "tomato", "eggplant", "cheese", "watermelon"];

    private static readonly (float X, float Y)[] BedPlaces = [(-0.3f, 0.1f), (-0.15f, 0.16f), (0, 0.1f), (0.15f, 0.16f), (0.3f, 0.1f)];
    private static readonly (float X, float Y)[] WellPlaces = [(-0.26f, 0.05f), (-0.13f, 0.1f), (0, 0.04f), (0.13f, 0.1f), (0.26f, 0.05f)];
    /// <summary>
    /// Ordered left to right, since the well shows mark i only while i is below its level: at level
    /// 1 just the left one stays lit.
    /// </summary>
    private static readonly (float X, float Y)[] Marks = [(-0.22f, -0.27f), (0, -0.27f), (0.22f, -0.27f)];

    /// <summary>
    /// Index 2, for example, gives the name suffix "02" and the picture board/flowerbed-red.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> Flowerbeds() => Enumerable.Range(0, BedColours.Length).Select(colour =>
        new Template(FixtureTemplates.Folder + Constants.FLOWERBED + "0" + colour, () => Flowerbed(colour)));

    private static SceneObject Flowerbed(int colour)
    {
        var bed = new Flowerbed { Id = colour, typeFlowerbed = Pieces.Flowerbed.TypeFlowerBed.DisActiveRopes };
        var root = Build(Constants.FLOWERBED + "0" + colour, $"board/flowerbed-{BedColours[colour]}", bed, BedPlaces, out var places, out var marks);
        (bed.chipSlots, bed.levelSprites, bed.sprites, bed.chipSprites) = (places, marks, ChipArt(), ChipArt());
        return root;
    }

    [Template(FixtureTemplates.Folder + Constants.WELL)]
    private static SceneObject Well()
    {
        var well = new Well();
        var root = Build(Constants.WELL, "board/well", well, WellPlaces, out var places, out var marks);
        (well.chipSlots, well.levelSprites, well.sprites, well.chipSprites) = (places, marks, ChipArt(), ChipArt());
        return root;
    }

    /// <summary>
    /// Builds a new array on each call, so a block's sprites and chipSprites can be changed
    /// separately.
    /// </summary>
    private static Sprite[] ChipArt() => [.. ChipSprites.Select(name => Art.Sprite("board/chip-" + name))];

    private static SceneObject Build(
        string name, string sprite, Block block, (float X, float Y)[] at, out Transform[] places, out SpriteView[] marks)
    {
        // This has to run before chipView is read, as the next step relies on the view being set.
        var root = PieceArt.Fixture(name, sprite, block, Order);
        var view = block.chipView!;
        // Places are drawn one step above the fixture's art and marks two steps, so a mark stays
        // visible where it overlaps a chip.
        var placeObjects = at.Select((p, i) => Small("Place" + i, ChipSprites[0], p, PlaceScale, Order + 1)).ToArray();
        var markObjects = Marks.Select((p, i) => Small("Mark" + i, "flowerbed-mark", p, MarkScale, Order + 2)).ToArray();
        view.Holding([.. placeObjects, .. markObjects]);
        places = [.. placeObjects.Select(place => place.Transform)];
        marks = [.. markObjects.Select(mark => mark.Require<SpriteView>())];

        // Scale returns to 1 and rotation to 0 by 0.24 seconds, so the art is left as it was and
        // can jolt again on a later hit.
        var jolt = new Clip(Constants.DESTROY_ANIM).Track(PieceClips.ArtPath, Channel.Scale, "0:1 0.06:1.1:OutQuad 0.24:1:InOutQuad")
            .Track(PieceClips.ArtPath, Channel.Rotation, "0:0 0.06:-5 0.14:4 0.24:0");
        root.Require<ClipPlayer>().Add(jolt);
        block.sr = root.GetInChildren<SpriteView>();
        return root;
    }

    private static SceneObject Small(string name, string sprite, (float X, float Y) at, float scale, int order)
    {
        // The prefix picks the folder name: "flowerbed-mark" becomes board/flowerbed-mark, while
        // "pumpkin" becomes board/chip-pumpkin.
        var item = new SceneObject(name).With(new SpriteView { Sprite = Art.Sprite(sprite.StartsWith("flowerbed") ? "board/" + sprite : "board/chip-" + sprite), Order = order });
        item.Transform.LocalPosition = new Vector3(at.X, at.Y, 0);
        item.Transform.LocalScale = new Vector3(scale, scale, 1);
        return item;
    }
}
