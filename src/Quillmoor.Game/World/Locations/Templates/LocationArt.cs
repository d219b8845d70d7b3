namespace Quillmoor.World;

/// <summary>
/// Builds the map's pictures as empty sprite views, and notes in the bundle's sprite table which sprite each one takes, so
/// that the location's loading pass fills them. Positions are given on the flat picture of the map, in world units as drawn at
/// the default zoom: <c>u</c> to the right and <c>v</c> away up the screen.
/// </summary>
internal sealed class LocationArt(string bundleName, string atlasName)
{
    public const string AtlasFolder = "Assets/Quests/Art/Locations/";

    /// <summary>The folder of art that the locations' sprite lists hold; their names leave it out.</summary>
    private const string MapFolder = "map/";

    /// <summary>How much deeper the ground runs than it shows: the camera looks down at 30 degrees, which halves depth.</summary>
    public const float DepthStretch = 2;

    private readonly OrderedDictionary<string, List<SpriteView>> _views = [];
    private readonly OrderedDictionary<string, List<LocationAssetManager.LocationSkeletonAnimation>> _rigs = [];

    public string BundleName => bundleName;

    /// <summary>A point of the ground for a point of the picture.</summary>
    public static Vector3 Ground(float u, float v) => new(u, 0, v * DepthStretch);

    /// <summary>A sprite view that takes a sprite of the map's folder, such as "map/tree-oak", when the bundle loads.</summary>
    public SpriteView View(string path)
    {
        var sprite = path.StartsWith(MapFolder, StringComparison.Ordinal) ? path[MapFolder.Length..] : path;
        var view = new SpriteView();
        if (!_views.TryGetValue(sprite, out var list))
            _views.Add(sprite, list = []);
        list.Add(view);
        return view;
    }

    /// <summary>Something that stands on the ground, turned towards the camera, its foot at the point.</summary>
    public SceneObject Stand(string sprite, float u, float v, float scale = 1, bool flip = false, string? name = null)
    {
        var view = View(sprite);
        (view.FacesCamera, view.FlipX) = (true, flip);
        var item = new SceneObject(name ?? sprite.Replace('/', '-')).With(view);
        item.Transform.LocalPosition = Ground(u, v);
        item.Transform.LocalScale = new Vector3(scale);
        return item;
    }

    /// <summary>
    /// The ground as a picture: what lies under it is placed by picture points and turned in the picture's own plane, and the
    /// plane lies on the ground with its depth stretched, so that it shows as drawn.
    /// </summary>
    public static SceneObject GroundPlane(string name, params IEnumerable<SceneObject> pictures)
    {
        var plane = new SceneObject(name).Holding(pictures);
        plane.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        plane.Transform.LocalScale = new Vector3(1, DepthStretch, 1);
        return plane;
    }

    /// <summary>A picture of the ground plane, drawn below all that stands on it; <paramref name="turn"/> turns it in its plane.</summary>
    public SceneObject Lie(string sprite, float u, float v, int order, Vector2? tiledSize = null, float turn = 0, Vector2? scale = null)
    {
        var view = View(sprite);
        (view.SortingLayer, view.Order) = ("Ground", order);
        if (tiledSize is { } size)
            (view.DrawMode, view.Size) = (SpriteDrawMode.Tiled, size);
        var item = new SceneObject(sprite.Replace('/', '-')).With(view).PlacedAt(u, v, 0);
        item.Transform.LocalRotation = Rotations.Euler(0, 0, turn);
        item.Transform.LocalScale = new Vector3(scale ?? Vector2.One, 1);
        return item;
    }

    /// <summary>
    /// A rig view, turned towards the camera, that takes the rig of that file in the bundle when the bundle loads, and then rests
    /// in <paramref name="restAnimation"/> until something plays another of its animations.
    /// </summary>
    public RigView Rig(string file, string restAnimation, string? startingAnimation = null)
    {
        var view = new RigView(startingAnimation: startingAnimation) { FacesCamera = true };
        var path = AtlasFolder + file;
        if (!_rigs.TryGetValue(path, out var list))
            _rigs.Add(path, list = []);
        list.Add(new(view, restAnimation, "", loop: false, timeScale: 1));
        return view;
    }

    /// <summary>The rigs that the bundle gives, for the location's loading pass and for the buildings' animations that ask.</summary>
    public LocationAssetManager.CommonLocationPart Rigs() =>
        new(bundleName, [.. _rigs.Select(entry => new LocationAssetManager.LocationSkeletalAsset(entry.Key, entry.Value))]);

    public LocationAssetManager.LocationPart Part() =>
        new(bundleName, [new(atlasName, AtlasFolder + atlasName, [.. _views.Select(entry => new LocationAssetManager.LocationSprites(entry.Key, entry.Value))])]);
}
