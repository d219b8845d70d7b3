/*
 * Builds a single scene from code, reached through the template path, with two rows of sprites and
 * lines above a canvas overlay. Row spaces its items evenly, and the small builders each make one
 * item showing a different drawing feature: tints, materials, slicing, masks, scaling or line
 * colours. The overlay adds a shaded image with a circular hole and a button whose clicks rewrite
 * its caption, so input can be compared as well as drawing.
 */
namespace Quillmoor.Dev;

/// <summary>A scene with one of everything that the engine draws, and a button: for comparing the window with the headless host.</summary>
internal static class TestCard
{
    public const string Path = "TestCard";

    [Template(Path)]
    private static SceneObject Build() => new SceneObject(Path).Holding(
        new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x7DBB46) }),
        Row(3.8f, Pumpkin(), Pumpkin(new Color(1, 0.5f, 0.5f, 0.7f)), Pumpkin(Material.Grey), Pumpkin(Material.Additive), Pumpkin(Shine()),
            Pumpkin(new Material(Effect.Hsl).SetVector("_HSLAAdjust", new Vector4(0.5f, 0, 0, 0))), Pumpkin(HalfRevealed())),
        Row(1.4f, Panel(), Outline(), MaskedCrate(MaskInteraction.VisibleInside), MaskedCrate(MaskInteraction.VisibleOutside), Reduced()),
        Overlay());

    /// <summary>
    /// Spreads the items from x = -8 to x = 8: five items land at -8, -4, 0, 4 and 8, and seven
    /// stand 16/6 apart. It needs at least two items, because the step divides by the length less
    /// one.
    /// </summary>
    private static SceneObject Row(float y, params SceneObject[] items) =>
        new SceneObject("Row").PlacedAt(0, y).Holding(items.Select((item, i) => item.PlacedAt(-8 + 16f * i / (items.Length - 1), 0)));

    private static SceneObject Pumpkin(Material? material = null) => Show("board/chip-pumpkin", new SpriteView { Material = material });

    /// <summary>
    /// The tinted pumpkin is also flipped vertically, so this one item covers both the colour and
    /// the flip.
    /// </summary>
    private static SceneObject Pumpkin(Color tint) => Show("board/chip-pumpkin", new SpriteView { Color = tint, FlipY = true });

    private static SceneObject Panel() =>
        Show("ui/button-green", new SpriteView { DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(3, 2) });

    private static Material Shine() => new Material(Effect.Shine).SetFloat("_ShineLocation", 0.5f);

    private static Material HalfRevealed() =>
        new Material(Effect.SoftMask).SetSprite("_MaskTex", Art.Sprite("ui/star")).SetFloat("_CutOff", 0.5f);

    /// <summary>
    /// A four-point line that Loop closes back to its first point, with its colour running from
    /// white to red.
    /// </summary>
    private static SceneObject Outline()
    {
        var line = new LineView { Width = 0.15f, StartColor = Color.White, EndColor = Color.Hex(0xE0432F), Loop = true };
        line.SetPoints(new Vector3(-1, -1, 0), new Vector3(-1, 1, 0), new Vector3(0.3f, 0.8f, 0), new Vector3(1, -1, 0));
        return new SceneObject("Line").With(line);
    }

    /// <summary>
    /// Crate and star mask sit on the same object with a draw group; the two calls differ only in
    /// whether the crate shows inside or outside the star.
    /// </summary>
    private static SceneObject MaskedCrate(MaskInteraction interaction) =>
        Show("board/crate", new SpriteView { MaskInteraction = interaction })
            .With(new DrawGroup(), new MaskView { Sprite = Art.Sprite("ui/star") });

    /// <summary>
    /// Draws the barn at a quarter of its size on each axis, which shows how a large picture is
    /// scaled down.
    /// </summary>
    private static SceneObject Reduced()
    {
        var barn = Show("map/barn-repaired", new SpriteView());
        barn.Transform.LocalScale = new Vector3(0.25f);
        return barn;
    }

    /// <summary>
    /// Writes the sprite into the view it is given, so each call needs a view of its own; the art
    /// path also names the object.
    /// </summary>
    private static SceneObject Show(string art, SpriteView view)
    {
        view.Sprite = Art.Sprite(art);
        return new SceneObject(art).With(view);
    }

    private static SceneObject Overlay()
    {
        var caption = new Label { Text = "Press me", Font = Font.Heading, FontSize = 48 };
        var button = new Button();
        var counter = new ClickCounter { Caption = caption };
        // The counter holds the same label that is placed inside the button below, so a click
        // changes the text on screen.
        button.Clicked += counter.Count;

        var hole = new Material(Effect.CircleHole).SetFloat("_CircleCenterX", 400).SetFloat("_CircleCenterY", 270)
            .SetFloat("_CircleRadius", 120);
        return new SceneObject("Canvas", new LayoutRect()).With(new UiCanvas()).Holding(
            Box("Shade", -560, new Vector2(500, 360))
                .With(new Image { Sprite = Sprite.White, Color = Color.Black.WithAlpha(0.6f), Material = hole }),
            Box("Button", 0, new Vector2(420, 140))
                .With(new Image { Sprite = Art.Sprite("ui/button-blue"), Mode = ImageMode.Sliced }, button, counter)
                .Holding(new SceneObject("Caption", new LayoutRect { SizeDelta = new Vector2(360, 100) }).With(caption)));
    }

    /// <summary>
    /// The boxes share one height, y = -270, and differ in x and size alone.
    /// </summary>
    private static SceneObject Box(string name, float x, Vector2 size) =>
        new(name, new LayoutRect { AnchoredPosition = new Vector2(x, -270), SizeDelta = size });

    private sealed class ClickCounter : Component
    {
        private int _clicks;

        public required Label Caption { get; init; }

        /// <summary>
        /// Counts before writing, so the first click reads "Pressed 1".
        /// </summary>
        public void Count() => Caption.Text = $"Pressed {++_clicks}";
    }
}
