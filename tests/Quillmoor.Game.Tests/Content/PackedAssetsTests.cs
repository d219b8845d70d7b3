/*
 * Runs small source trees through ContentPacker and loads what comes out by way of Resources, Art,
 * Bundle and the location tasks. Pack is the way in: it writes the files and the manifest under a
 * scratch folder, packs them, points Host.ContentFolder at the result and resets AssetLibrary, so
 * that later loads read the new build. Dispose puts the content folder back. Calls of Pack within
 * one test share the scratch folder, its cache and the files written before.
 */
using Quillmoor.Dev;
using Quillmoor.Packer;

namespace Quillmoor.Game.Tests.Content;

/// <summary>From source files, through the packer, to the objects that the game gets.</summary>
public sealed class PackedAssetsTests : GameFixture
{
    /// <summary>
    /// The first route sends a data file to two places: data/A.json is loaded as Data/A from the
    /// built-in content and as Assets/Data/A.asset from the farm bundle.
    /// </summary>
    private const string Manifest = """
        { "majorVersion": 1, "languages": ["EN", "DE"], "bundles": { "farm": 3 }, "downloadOnly": [],
          "routes": [
            { "from": "data", "builtIn": "Data", "bundle": "farm", "path": "Assets/Data" },
            { "from": "data/GeneralSettings", "builtIn": "" },
            { "from": "text", "builtIn": "Text" }] }
        """;

    private readonly ScratchFolder _root = new();
    /// <summary>
    /// Field initialisers run before the base constructor, so this holds the folder as it was
    /// before the fixture's set-up and before any Pack.
    /// </summary>
    private readonly string _realContent = Host.ContentFolder;

    /// <summary>
    /// A data file names this class in its "$type". The initial values matter: a field that the
    /// file leaves out must keep them.
    /// </summary>
    private class Pen : DataAsset
    {
        public int Size = 4;
        public Color Paint = default;
        public Pen? Next = null;
        public List<Pen> Stalls = [];
        public List<Vector2> Posts = [];
        /// <summary>
        /// Shows what OnLoaded saw. In the circle of A and B, B must find A's Size already read as
        /// 9, not still at its default of 4.
        /// </summary>
        [NonSerialized] public int NextSizeWhenLoaded;
        [NonSerialized] public int Visits;

        protected override void OnLoaded() => NextSizeWhenLoaded = Next?.Size ?? 0;
    }

    private sealed class Sty : Pen;

    public override void Dispose()
    {
        // The library is reset only after the folder is back, and the scratch folder is deleted
        // once the library no longer draws on it.
        Host.ContentFolder = _realContent;
        AssetLibrary.Reset();
        _root.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Data_keeps_its_defaults_and_follows_references_round_circles()
    {
        // "#s" refers to the object with "$id" "s", which comes later in the same list, so
        // references must also work forwards. B leaves out Size to show the default.
        Pack(
            ("data/A.json", """
                { "$type": "Pen", "Next": "data/B", "Size": 9, "Paint": "#FF0000", "Stalls": ["#s", { "$type": "Sty", "$id": "s" }] }
                """),
            ("data/B.json", """{ "$type": "Sty", "Next": "data/A", "Posts": [[1, 2]] }"""));

        var a = Resources.Load<Pen>("Data/A")!;
        var b = Assert.IsType<Sty>(a.Next);
        Assert.Same(a, b.Next);
        Assert.Same(Assert.IsType<Sty>(a.Stalls[1]), a.Stalls[0]);
        Assert.Equal((4, 9, Color.Hex(0xFF0000)), (b.Size, b.NextSizeWhenLoaded, a.Paint));

        // A clone points to the same neighbour, starts its unserialised Visits at 0 and has a
        // Posts list of its own, so clearing that leaves b's single post in place.
        b.Visits = 2;
        var clone = b.Clone<Pen>();
        clone.Posts.Clear();
        Assert.Equal((a, 0, new Vector2(1, 2)), (clone.Next, clone.Visits, b.Posts.Single()));
    }

    [Theory]
    [InlineData("\"Sise\": 1", "data/A > Sise: Pen has no such field")]
    [InlineData("\"Next\": \"../../secrets\"", "There is no Pen at")]
    [InlineData("\"Next\": { \"$type\": \"System.IO.FileInfo\" }", "No kind of Pen")]
    public void A_fault_in_data_is_reported_and_the_rest_is_read(string member, string report)
    {
        Pack(("data/A.json", $$"""{ "$type": "Pen", {{member}}, "Size": 2 }"""));
        ExpectError(report);

        // Size follows the faulty member, so 2 rather than the default 4 shows that reading went
        // on past the fault.
        Assert.Equal(2, Resources.Load<Pen>("Data/A")!.Size);
    }

    [Fact]
    public void A_bundle_has_its_own_copy_which_comes_back_fresh_once_destroyed()
    {
        Pack(("data/A.json", """{ "$type": "Pen" }"""));
        var bundle = Bundle.LoadFromFile("farm", Path.Combine(AssetLibrary.ShippedFolder, "farm"))!;

        // Within the bundle, path and name lead to one object, while the built-in copy of the same
        // source is another. Asking for a Sty where a plain Pen lies gives null rather than an
        // error.
        var first = bundle.Load<Pen>("Assets/Data/A.asset")!;
        Assert.Same(first, bundle.LoadByName<Pen>("A"));
        Assert.NotSame(first, Resources.Load<Pen>("Data/A"));
        Assert.Null(bundle.Load<Sty>("Assets/Data/A.asset"));

        // Destroying the asset must not leave the bundle handing out the dead object: the next
        // load by name makes a new one.
        first.DestroyNow();
        Assert.True(bundle.LoadByName<Pen>("A") != null);
    }

    [Fact]
    public void A_cut_out_gives_trimmed_parts_around_their_own_pivots()
    {
        // The box runs from -50 to 50 across and from -100 to 0 down, so the drawing's origin is
        // the middle of its bottom edge: pivot (0.5, 0). A hundred drawing units make one unit of
        // size.
        Pack(("art/toys/top.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100" data-parts="true" data-scale="2">
              <g id="foot"><rect x="-10" y="-20" width="20" height="20" fill="#00f"/></g>
              <g id="cap" data-pivot="10 -80"><rect x="0" y="-90" width="40" height="20" fill="#f00"/></g>
            </svg>
            """));

        var whole = Art.Sprite("toys/top");
        Assert.Equal((new Vector2(1, 1), new Vector2(0.5f, 0)), (whole.Size, whole.Pivot));
        Assert.Equal(["foot", "cap"], Art.Parts("toys/top").Select(part => part.Id));

        var cap = Art.Parts("toys/top")[1];
        // The cap's pivot (10, -80) becomes (0.1, 0.8), as y turns upwards. It lies 10 units from
        // the left and 10 from the bottom of the cap's rectangle, and the trimmed sprite's edge
        // adds half a unit to each.
        Assert.True(cap.Offset.IsNear(new Vector2(0.1f, 0.8f)) && cap.Sprite.PixelPivot.IsNear(new Vector2(10.5f)));
        Assert.Equal(Color.Hex(0xFF0000), cap.Sprite.ColorAt(new Vector2(0.5f)));
    }

    [Fact]
    public void Untranslated_texts_come_from_English_and_faulty_files_are_named()
    {
        var problems = Pack(
            ("text/EN/Farm.txt", "Cow = Cow\nPig = A\\npig\nCow = Again"),
            ("text/DE/Farm.txt", "Cow = Kuh"),
            ("art/broken.svg", "<svg"),
            ("stray/lost.xml", "<a/>"));

        // The German file has no Pig, so the English text fills in, with its written \n turned
        // into a line break.
        Assert.Equal(["Kuh", "A\npig"], Resources.Load<LanguageAsset>("Text/DE_Farm")!.values.Select(text => text.value));
        // The English file is named because it gives Cow twice. Only the part before the colon is
        // compared, so the wording of a problem may change freely.
        Assert.Equal(["art/broken.svg", "stray/lost", "text/EN/Farm.txt"], problems.Select(problem => problem.Split(':')[0]));
    }

    /// <summary>
    /// A build folder that cannot take a drawing (a full disk) stops the pack with nothing stamped: the drawing was once reported as
    /// the picture's own fault and left out, and the stamp then kept every later pack from drawing it again.
    /// </summary>
    [Fact]
    public void A_fault_writing_the_build_stops_the_pack_and_the_next_pack_draws_again()
    {
        var well = ("art/yard/well.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8"/></svg>""");
        var text = ("text/EN/Farm.txt", "Cow = Cow");
        Pack(well);
        var drawing = Directory.GetFiles(Path.Combine(_root.Location, "cache")).Single();
        // A folder standing where the cached drawing belongs makes writing that file fail, which
        // imitates a full disk.
        File.Delete(drawing);
        Directory.CreateDirectory(drawing);

        // The added text makes the sources differ from those that the first pack stamped.
        var fault = Assert.Throws<WriteFault>(() => Pack(well, text));
        Assert.False(File.Exists(Path.Combine(_root.Location, "content", ".stamp")), fault.Message);

        Directory.Delete(drawing);
        // The sources are the same as in the failed pack, so the well can only appear if that pack
        // left nothing behind that passes for a finished build.
        Assert.Empty(Pack(well, text));
        Assert.True(Art.Has("yard/well"));
    }

    [Fact]
    public void A_location_gets_its_sprites_from_its_bundle_and_gives_them_back()
    {
        Pack(
            ("art/yard/well.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>"""),
            ("data/Yard.json", """{ "$type": "SpriteAssetData", "_folder": "yard" }"""),
            ("data/GeneralSettings.json", """{ "$type": "GeneralSettings", "_majorBundleVersion": 1, "_serverBaseUrl": ["http://x"] }"""));
        ShippedContent.Load();
        var well = new SpriteView();
        // The part asks for two sprites, but the yard folder holds only the well. The missing gate
        // is reported, and the load must still complete and fill the well's view.
        LocationAssetManager.CreateInstance().LocationParts.Add(
            new("farm", [new("Yard", "Assets/Data/Yard", [new("gate", []), new("well", [well])])]));
        ExpectError("Cant find sprite gate");

        var load = new LoadLocationAssetsTask("farm");
        load.Do();
        Assert.Equal((true, Art.Sprite("yard/well")), (load.IsCompleted, well.Sprite));

        // Unloading empties the view as well as releasing the bundle, so no view keeps a sprite
        // from it.
        new UnloadLocationAssetTask("farm").Do();
        Assert.True(well.Sprite is null && !AssetBundlesLoader.IsUsable("farm"));
    }

    /// <summary>
    /// A building's animation that is switched on as the map is made asks for its rig before the location's bundle has come, and the
    /// bundle that then comes, fetched ahead, fills in no rigs of its own: the animation asks again, and plays once it has it.
    /// </summary>
    [Fact]
    public void A_building_animation_gets_its_rig_from_a_bundle_that_comes_after_it_asked()
    {
        Pack(
            ("data/Flare.rig", """{ "bones": [ { "name": "flame" } ], "clips": { "rest": { "length": 0.1 } } }"""),
            ("data/GeneralSettings.json", """{ "$type": "GeneralSettings", "_majorBundleVersion": 1, "_serverBaseUrl": ["http://x"] }"""));
        ShippedContent.Load();
        var flare = new RigView();
        LocationAssetManager.CreateInstance().CommonLocationParts.Add(new("farm", [new("Assets/Data/Flare", [new(flare, "rest", "", false, 1)])]));
        // Takes the bundle away again, so that the animation asks while there is none.
        new UnloadLocationAssetTask("farm").Do();

        var waiting = PlayBuildingAnimation.WaitForArt([flare]);
        // True means that the wait goes on; the false after the preload means that it has found
        // its rig and ended.
        Assert.True(waiting.MoveNext());
        new PreloadLocationAssetTask("farm") { NessesaryLoad = true }.Do();

        Assert.False(waiting.MoveNext());
        Assert.True(flare.Player.IsReady);
    }

    /// <summary>
    /// Returns the packer's problems. Files from earlier calls stay unless they are written again.
    /// When the packer throws, the content folder and the library stay as they were.
    /// </summary>
    private string[] Pack(params (string Path, string Text)[] files)
    {
        var assets = Path.Combine(_root.Location, "assets");
        foreach (var (path, text) in files.Append(("bundles.json", Manifest)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(assets, path))!);
            File.WriteAllText(Path.Combine(assets, path), text);
        }

        var problems = new ContentPacker(assets, _root.Location).Pack();
        Host.ContentFolder = Path.Combine(_root.Location, "content");
        AssetLibrary.Reset();
        return problems;
    }
}
