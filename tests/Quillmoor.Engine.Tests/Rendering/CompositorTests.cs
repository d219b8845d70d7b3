/*
 * Renders tiny scenes and compares pixels to check sorting, cameras, overlays, sprites, masks,
 * holes and visibility. Later tests count how often pictures are read from their files and how
 * many are held, to pin down when pixels are loaded and let go. Screen, frame loop and compositor
 * are static, so the constructor sets them up and Dispose resets the loop and the screen size.
 * Square and Mesh make objects that fill the view, and ColorAt draws a new picture each time it is
 * called.
 */
namespace Quillmoor.Engine.Tests.Rendering;

public sealed class CompositorTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Camera _camera;

    public CompositorTests()
    {
        FrameLoop.Reset();
        Screen.Resize(100, 100);
        SortingLayers.Define(SortingLayers.Default, "Front");
        // Size is half the height, so the camera sees one world unit over 100 pixels. World 0 is
        // pixel 50, and an object moved to x = 0.5 covers the right half.
        _camera = new SceneObject("Camera").Add(new Camera { Size = 0.5f });
    }

    public void Dispose()
    {
        FrameLoop.Reset();
        Screen.Resize(1920, 1080);
    }

    [Theory]
    [InlineData("Front", -5, 9, true)]
    [InlineData("Default", 1, 9, true)]
    [InlineData("Default", 0, -1, true)]
    [InlineData("Default", 0, 0, false)]
    [InlineData("Default", -1, -9, false)]
    public void SortsByLayerThenOrderThenDepthThenAge(string layer, int order, float z, bool olderIsInFront)
    {
        // The older red square gets the tested values, while the newer green one keeps the Default
        // layer, order 0 and z 0. The first difference decides: Front beats Default despite order
        // -5, order 1 beats a depth of 9, and z = -1 is nearer than 0. With all equal, the newer
        // one is in front.
        var older = Square(Red);
        (older.SortingLayer, older.Order) = (layer, order);
        older.SceneObject.PlacedAt(0, 0, z);
        Square(Green);

        Assert.Equal(olderIsInFront ? Red : Green, ColorAt(50, 50));
    }

    [Fact]
    public void AGroupSortsAsOneThing()
    {
        var member = Square(Red);
        // The 100 counts among the members of the group alone; the group as a whole goes by its -1
        // and falls behind green. Once the group is disabled, the 100 counts against green
        // directly.
        member.Order = 100;
        var group = new SceneObject("Group").Holding(member.SceneObject).Add(new DrawGroup { Order = -1 });
        Square(Green);
        Assert.Equal(Green, ColorAt(50, 50));

        group.Enabled = false;
        Assert.Equal(Red, ColorAt(50, 50));
    }

    [Fact]
    public void ALaterCameraDrawsItsOwnLayersOverTheFirst()
    {
        _camera.Layers = ["Default"];
        Square(Red).Order = 100;
        Square(Green).SceneObject.PlacedAt(0.5f, 0).Layer = "Board";
        // With no background, the second camera leaves the first one's picture standing, so red
        // stays visible on the left. Given a background it wipes that picture, whatever order the
        // red square has.
        var second = new SceneObject("Second").Add(new Camera { Size = 0.5f, Depth = 1, Layers = ["Board"], Background = null });
        Assert.Equal((Red, Green), (ColorAt(25, 50), ColorAt(75, 50)));

        second.Background = Blue;
        Assert.Equal((Blue, Green), (ColorAt(25, 50), ColorAt(75, 50)));
    }

    [Fact]
    public void ALayerThatACameraDrawsOverTheInterfaceStandsOverTheOverlaysAndTheRestUnder()
    {
        _camera.OverInterfaceLayers = ["Flights"];
        Square(Red);
        // Green covers the right half and lies on the layer drawn over the interface, so the panel
        // hides red on the left but not green on the right.
        Square(Green).SceneObject.PlacedAt(0.5f, 0).Layer = "Flights";
        var panel = new FilledOverlay(Blue);
        Compositor.AddOverlay(panel);
        try
        {
            Assert.Equal((Blue, Green), (ColorAt(25, 50), ColorAt(75, 50)));
        }
        finally
        {
            // The list of overlays outlives the test, so the panel is taken out even when the
            // assertion fails.
            Compositor.RemoveOverlay(panel);
        }
    }

    [Fact]
    public void ASpriteStandsUprightAndFlipsAboutItsPivot()
    {
        var view = Square(Color.White);
        // Row 0 is the top, so red is the upper half. With its pivot at the lower left corner, the
        // sprite covers pixels 50 to 90 on both axes: y = 80 is red, y = 60 green, and x = 30
        // empty.
        view.Sprite = new Sprite(Texture.FromPixels(40, 40, (_, row) => row < 20 ? Red : Green), pivot: Vector2.Zero);
        Assert.Equal((Red, Green, Color.Black), (ColorAt(70, 80), ColorAt(70, 60), ColorAt(30, 60)));

        // Flipping mirrors about the pivot and not the sprite's middle, so it now covers x from 10
        // to 50.
        view.FlipX = true;
        Assert.Equal((Color.Black, Green), (ColorAt(70, 60), ColorAt(30, 60)));
    }

    [Fact]
    public void SlicedMarginsKeepTheirSizeWhateverThePackedScale()
    {
        var texture = Texture.FromPixels(60, 60, (column, row) => column < 20 ? Red : row < 10 ? Blue : Green);
        var view = Square(Color.White);
        // At packed scale 2 the left margin of 10 takes 20 texture columns, all of the red, but is
        // drawn 10 wide: x = 8 is red and 14 green. The upper margin of 5 takes the 10 blue rows
        // and is drawn 5 high: y = 97 is blue and 91 green.
        view.Sprite = new Sprite(texture, new Rect(0, 0, 60, 60), new Vector2(0.5f), new SliceBorder(10, 5, 2, 2), packedScale: 2);
        view.DrawMode = SpriteDrawMode.Sliced;

        Assert.Equal((Red, Green, Blue, Green), (ColorAt(8, 50), ColorAt(14, 50), ColorAt(50, 97), ColorAt(50, 91)));
    }

    [Theory]
    [InlineData(MaskInteraction.VisibleInside)]
    [InlineData(MaskInteraction.VisibleOutside)]
    public void AMaskCutsOnlyWhatAsksForIt(MaskInteraction interaction)
    {
        Square(Green);
        var cut = Square(Red);
        cut.MaskInteraction = interaction;
        // The mask covers the right half. Red asks to be cut and shows there or on the left,
        // depending on the interaction; green asks for nothing and fills the rest.
        new SceneObject("Mask").PlacedAt(0.5f, 0).Add(new MaskView { Sprite = cut.Sprite, AlphaCutoff = 0.5f });

        Assert.Equal(interaction == MaskInteraction.VisibleInside ? (Green, Red) : (Red, Green), (ColorAt(25, 50), ColorAt(75, 50)));
    }

    [Theory]
    [InlineData(Effect.CircleHole, false)]
    [InlineData(Effect.CircleHole, true)]
    [InlineData(Effect.Mask, false)]
    [InlineData(Effect.Mask, true)]
    public void AHoleIsPlacedInScreenPixelsAndFollowsItsValues(Effect effect, bool asMesh)
    {
        // Each effect reads its centre from names of its own, while the sizes for both are set on
        // the same material.
        var centre = effect == Effect.Mask ? "_MaskCenter" : "_CircleCenter";
        var hole = new Material(effect).SetFloat("_CircleRadius", 10).SetFloat("_MaskSizeX", 20).SetFloat("_MaskSizeY", 20);
        Drawable shade = asMesh ? Mesh(Red) : Square(Red);
        shade.Material = hole.SetFloat(centre + "X", 20).SetFloat(centre + "Y", 70);
        // The hole is centred on (20, 70) and reaches 10 pixels. The sample at (20, 30) would be
        // black if y were counted from the top, and (35, 70) is 15 away and so outside.
        Assert.Equal((Color.Black, Red, Red), (ColorAt(20, 70), ColorAt(20, 30), ColorAt(35, 70)));

        // The material is changed after it was assigned, and the next picture has to follow
        // without assigning it again.
        hole.SetFloat(centre + "Y", 30);
        Assert.Equal((Red, Color.Black), (ColorAt(20, 70), ColorAt(20, 30)));
    }

    [Fact]
    public void ARoundHoleGivenAHalfHeightIsABoxWithRoundedCorners()
    {
        // The opening is 40 to each side and 12 up and down, so (85, 50) is open and (50, 66)
        // shut. The point (89, 61) is 39 and 11 from the centre, inside a plain box but outside
        // the rounded corner.
        Square(Red).Material = new Material(Effect.CircleHole).SetFloat("_CircleCenterX", 50).SetFloat("_CircleCenterY", 50)
            .SetFloat("_CircleRadius", 40).SetFloat("_CircleHalfHeight", 12);

        // Open along its width past where a circle of its height would end, shut above its height, and its corner rounded off.
        Assert.Equal((Color.Black, Color.Black, Red, Red), (ColorAt(50, 50), ColorAt(85, 50), ColorAt(50, 66), ColorAt(89, 61)));
    }

    [Fact]
    public void VisibilityIsKnownWithoutDrawing()
    {
        var view = Square(Red);
        var changes = new List<string>();
        var watcher = view.SceneObject.Add<VisibilityWatcher>();
        watcher.BecameVisible += () => changes.Add("in");
        watcher.BecameInvisible += () => changes.Add("out");

        // The view ends at 0.5 and the square reaches 0.5 to each side, so at 0.9 it still shows
        // from 0.4 on, and at 1.1 it is gone. The move to 5 changes nothing and is not reported.
        foreach (var x in new[] { 0, 0.9f, 1.1f, 5, 0 })
        {
            view.SceneObject.PlacedAt(x, 0);
            // Nothing is captured here, so the events have to come from the frame step alone.
            FrameLoop.Step();
        }

        Assert.Equal(["in", "out", "in"], changes);
    }

    [Fact]
    public void AFrameAtRestAllocatesNothing()
    {
        new SceneObject("Group").With(new DrawGroup()).Holding(Square(Red).SceneObject, Mesh(Blue).SceneObject);
        Square(Green).Material = Material.Grey;
        new SceneObject("Line").Add<LineView>().SetPoints(Vector3.Zero, Vector3.UnitX, Vector3.One);
        new SceneObject("Trigger").Add(new HitBox3D { IsTrigger = true });
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(100, 100));
        var canvas = surface.Canvas;

        long AllocatedByAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            FrameLoop.Step();
            Compositor.Draw(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // One frame of the five without an allocation is enough, which leaves room for the first
        // ones to fill their caches.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => AllocatedByAFrame()));
    }

    [Fact]
    public void APictureSurvivesEncodingAndRubbishIsRefused()
    {
        // Width and height differ and the one red pixel sits in the upper right corner, so swapped
        // axes or a flipped row would show.
        var copy = Texture.FromPng(Texture.FromPixels(3, 2, (column, row) => (column, row) == (2, 0) ? Red : Color.Clear).EncodePng())!;

        Assert.Equal((3, 2, Red, Color.Clear), (copy.Width, copy.Height, copy.GetPixel(2, 0), copy.GetPixel(2, 1)));
        // Bytes that are no picture give null and do not throw.
        Assert.Null(Texture.FromPng([1, 2, 3]));
    }

    [Fact]
    public void PicturesShownForTheFirstTimeAreAllThereInTheirFirstFrame()
    {
        var reads = new int[4];
        var colors = new[] { Red, Green, Blue };
        var damages = new List<LogEntry>();
        Log.Failed += damages.Add;
        try
        {
            for (var i = 0; i < 4; i++)
            {
                // The reader runs after the loop has moved on, and a for loop shares one i among
                // all its turns, so each reader needs its own copy of the index. The fourth
                // picture gets bytes that cannot be decoded.
                var (which, png) = (i, i < 3 ? Texture.FromPixels(30, 30, (_, _) => colors[i]).EncodePng() : [1, 2, 3]);
                // The interlocked count stays right even if several pages are read at once on
                // different threads.
                var file = Texture.FromPng(() => { Interlocked.Increment(ref reads[which]); return png; }, 30, 30, $"page {i}");
                var (x, y) = i < 3 ? (-0.3f + 0.3f * i, 0f) : (0f, 0.3f);
                new SceneObject("Picture").PlacedAt(x, y).Add(new SpriteView { Sprite = new Sprite(file) });
            }

            var first = Compositor.Capture();
            var shown = (first.GetPixel(20, 50), first.GetPixel(50, 50), first.GetPixel(80, 50), first.GetPixel(50, 20));
            Assert.Equal((Red, Green, Blue, Color.Black), shown);
            // A second picture of the same scene must not read the good pages again.
            Compositor.Capture();
        }
        finally
        {
            Log.Failed -= damages.Add;
        }

        // Each good page is read once; the damaged one once more by the draw that reports it, and only once.
        Assert.Equal([1, 1, 1, 2], reads);
        Assert.Equal(["The picture 'page 3' is damaged."], damages.Select(entry => entry.Text));
    }

    [Fact]
    public void ASceneThatLoadsLetsGoOfThePicturesThatTheLastFrameDidNotShow()
    {
        var (reads, views) = TwoFilePictures();

        Texture Frame()
        {
            FrameLoop.Step();
            return Compositor.Capture();
        }

        Frame();
        // The next frame does not show the green picture, so the load lets go of it and keeps the
        // red one. Shown again afterwards, green is read a second time, which gives the counts 1
        // and 2.
        views[1].Enabled = false;
        Frame();
        // Stays at -1 if the template is never built, so the check for 1 also proves that it was.
        var inHandAsTheSceneIsMade = -1;
        Templates.Register(new Template("Pasture", () =>
        {
            // Counted while the new scene is being made, which shows that the old pixels go before
            // it and not after.
            inHandAsTheSceneIsMade = Texture.FilesInHandNow.Count;
            return new SceneObject("Pasture");
        }));
        SceneStack.LoadNow("Pasture", additive: true);
        views[1].Enabled = true;
        var shown = Frame();

        Assert.Equal((Red, Green), (shown.GetPixel(20, 50), shown.GetPixel(80, 50)));
        Assert.Equal([1, 2], reads);
        Assert.Equal(1, inHandAsTheSceneIsMade);
    }

    [Fact]
    public void TheFirstFrameOfASceneLetsGoOfTheLastScenesPicturesBeforeDecodingItsOwn()
    {
        var (reads, views) = TwoFilePictures();
        FrameLoop.Step();
        Compositor.Capture();

        // The map's red page was shown until the load; the level's first frame covers it and shows a blue page of its own.
        var inHandAsTheNewPageIsRead = -1;
        var blue = Texture.FromPixels(30, 30, (_, _) => Blue).EncodePng();
        Templates.Register(new Template("Level", () =>
        {
            // Counted at the moment the new page is read. A count of 1 means that green alone is
            // held and that red has already gone, so old and new pages do not pile up in memory.
            var page = Texture.FromPng(() => { inHandAsTheNewPageIsRead = Texture.FilesInHandNow.Count; return blue; }, 30, 30);
            var level = new SceneObject("Level");
            new SceneObject("Page").Add(new SpriteView { Sprite = new Sprite(page) }).Transform.SetParent(level.Transform);
            return level;
        }));
        SceneStack.LoadNow("Level", additive: true);
        // Red was still shown in the last frame before the load, so the load itself keeps it.
        // Hidden now, it has to go in the first frame of the level, before the blue page is read.
        views[0].Enabled = false;
        FrameLoop.Step();
        var first = Compositor.Capture();
        // Red has to be read from its file again, so its count becomes 2, while green stayed in
        // view and was read once.
        views[0].Enabled = true;
        FrameLoop.Step();
        var back = Compositor.Capture();

        Assert.Equal((Blue, Green), (first.GetPixel(50, 50), first.GetPixel(80, 50)));
        Assert.Equal(1, inHandAsTheNewPageIsRead);
        Assert.Equal(Red, back.GetPixel(20, 50));
        Assert.Equal([2, 1], reads);
    }

    [Fact]
    public void APictureUnshownForAWhileLetsGoOfItsPixelsAndOneHiddenBrieflyKeepsThem()
    {
        var (reads, views) = TwoFilePictures();

        void Frames(double seconds)
        {
            // Counts game time in whole steps, and draws after each one so that the compositor
            // sees which pictures are shown.
            for (var elapsed = 0.0; elapsed < seconds; elapsed += GameTime.Step)
            {
                FrameLoop.Step();
                Compositor.Capture();
            }
        }

        Frames(1);
        views[0].Enabled = false;
        // Red ends up hidden for the whole limit and 2 seconds more, so it is read again. Green is
        // hidden for half the limit and 2 seconds, which stays below the limit as long as that is
        // more than 4 seconds.
        Frames(Compositor.UnshownSeconds / 2);
        views[1].Enabled = false;
        Frames(Compositor.UnshownSeconds / 2 + 2);
        views[0].Enabled = views[1].Enabled = true;
        FrameLoop.Step();
        var shown = Compositor.Capture();

        Assert.Equal((Red, Green), (shown.GetPixel(20, 50), shown.GetPixel(80, 50)));
        Assert.Equal([2, 1], reads);
    }

    /// <summary>
    /// The texture is white so that the tint alone sets the colour, and its 100 pixels make one
    /// world unit, the whole view.
    /// </summary>
    private static SpriteView Square(Color color) =>
        new SceneObject("Square").Add(new SpriteView { Sprite = new Sprite(Texture.FromPixels(100, 100, (_, _) =>
            Color.White)), Color = color });

    private static MeshView Mesh(Color color)
    {
        var mesh = new SceneObject("Mesh").Add<MeshView>();
        // One unit around the origin, the same area as Square, so that tests can swap one for the
        // other.
        mesh.SetQuad(Rect.Around(Vector2.Zero, Vector2.One), color);
        return mesh;
    }

    /// <summary>
    /// Takes y from the bottom and flips it, since rows count from the top: y = 80 is row 19.
    /// </summary>
    private static Color ColorAt(int x, int y) => Compositor.Capture().GetPixel(x, Screen.Height - 1 - y);

    /// <summary>A red and a green picture side by side, each read from its own file, with the count of its file's reads.</summary>
    private static (int[] Reads, SpriteView[] Views) TwoFilePictures()
    {
        var reads = new int[2];
        var views = new SpriteView[2];
        // A foreach gives each turn its own i, so the reader below may capture it directly.
        foreach (var (i, color) in new[] { (0, Red), (1, Green) })
        {
            var png = Texture.FromPixels(30, 30, (_, _) => color).EncodePng();
            var file = Texture.FromPng(() => { reads[i]++; return png; }, 30, 30);
            // The pictures are centred on x = -0.3 and 0.3, which are pixels 20 and 80, and reach
            // 15 pixels to each side, so the middle stays free.
            views[i] = new SceneObject("Picture").PlacedAt(-0.3f + 0.6f * i, 0).Add(new SpriteView { Sprite = new Sprite(file) });
        }

        return (reads, views);
    }

    /// <summary>An interface panel over the whole screen.</summary>
    private sealed class FilledOverlay(Color color) : IOverlay
    {
        public int Order => 0;

        public void Paint(Painter painter) => painter.FillRect(new Rect(0, 0, Screen.Width, Screen.Height), color);
    }
}
