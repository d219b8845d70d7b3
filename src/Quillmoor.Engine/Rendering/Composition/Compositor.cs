using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>
/// Draws a frame: each camera's sorted picture from the lowest depth up, then the overlays, then what cameras draw over the
/// interface.
/// </summary>
public static class Compositor
{
    private static readonly Dictionary<IDrawItem, long> Items = [];
    private static readonly List<IOverlay> Overlays = [];
    private static readonly DrawQueue Queue = new();
    private static Painter? _painter;
    private static long _arrivals;
    private static int _lastPicture;
    private static GRContext? _lastCard;
    private static bool _hasReleased;
    private static bool _isSceneNew;
    private static double _nextSweep;

    /// <summary>How long a picture from a file goes unshown before its pixels are freed, though no scene has loaded since.</summary>
    internal const double UnshownSeconds = 10;

    private const double SweepSeconds = 1;

    // A scene that loads is not shown yet: whatever the last frame did not show may go before its objects are made, and the card's
    // copies with it, so that a level loaded over the sleeping map does not hold the map's pages while it builds its own.
    static Compositor() => SceneStack.SceneLoading += _ =>
    {
        _isSceneNew = true;
        if (Texture.ReleaseUnshownSince(_lastPicture) && _lastCard is { Handle: not 0 } card)
            card.PurgeUnlockedResources(scratchResourcesOnly: true);
    };

    /// <summary>Raised before each picture, for whatever lays itself out lazily.</summary>
    public static event Action? Preparing;

    /// <summary>Among items that sort alike, the one added later is in front.</summary>
    public static void Add(IDrawItem item) => Items.TryAdd(item, _arrivals++);

    public static void Remove(IDrawItem item) => Items.Remove(item);

    public static void AddOverlay(IOverlay overlay)
    {
        Overlays.Remove(overlay);
        Overlays.Add(overlay);
    }

    public static void RemoveOverlay(IOverlay overlay) => Overlays.Remove(overlay);

    /// <summary>Draws the screen as it is now into a texture, without a window.</summary>
    public static Texture Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        return Texture.FromPixels(Screen.Width, Screen.Height, pixels.GetPixelSpan().ToArray(), "Screen");
    }

    /// <param name="canvas">What to draw on.</param>
    /// <param name="card">The graphics card behind the canvas; none on the processor.</param>
    internal static void Draw(SKCanvas canvas, GRContext? card = null)
    {
        Preparing?.Invoke();
        _painter ??= new Painter();

        _hasReleased |= Texture.TakeResized();
        if (GameTime.UnscaledElapsed >= _nextSweep)
        {
            _nextSweep = GameTime.UnscaledElapsed + SweepSeconds;
            _hasReleased |= Texture.ReleaseUnshownFor(UnshownSeconds);
            Texture.ReviewSizes();
        }

        // The card keeps the textures of released pictures for reuse, up to its whole budget: pages of the scene left behind, which
        // the new one seldom has the same sizes for.
        if (_hasReleased && card is not null)
            card.PurgeUnlockedResources(scratchResourcesOnly: true);
        _hasReleased = false;
        (_lastPicture, _lastCard) = (GameTime.Frame, card);

        // A frame that shows pictures not decoded yet is drawn twice: once to find them all, which are then decoded side by side,
        // and once whole.
        _painter.DefersDecoding = true;
        Draw(_painter, canvas, card);
        _painter.DefersDecoding = false;

        // The pages that the last frame before a load showed, such as the map's under the loading screen, and that the new scene's
        // first frame covers or has left behind, go before that frame decodes its own.
        if (_isSceneNew)
        {
            _isSceneNew = false;
            if (Texture.ReleaseUnshownSince(GameTime.Frame) && card is not null)
                card.PurgeUnlockedResources(scratchResourcesOnly: true);
        }

        if (_painter.Undecoded.Count == 0)
            return;

        SideBySideDecoding.Decode(_painter.Undecoded, card);
        _painter.Undecoded.Clear();
        Draw(_painter, canvas, card);
    }

    private static void Draw(Painter painter, SKCanvas canvas, GRContext? card)
    {
        painter.BeginFrame(canvas, Screen.Height, card);

        var cameras = Camera.All;
        var firstShown = Math.Max(0, LastClearingCamera(cameras));
        var background = cameras.Count > 0 ? cameras[firstShown].Background : null;
        canvas.Clear((background ?? Color.Black).ToSkia().WithAlpha(byte.MaxValue));
        for (var i = firstShown; i < cameras.Count; i++)
            DrawView(painter, cameras[i], overInterface: false);

        DrawOverlays(painter);
        for (var i = firstShown; i < cameras.Count; i++)
        {
            if (cameras[i].OverInterfaceLayers is not null)
                DrawView(painter, cameras[i], overInterface: true);
        }

        painter.BeginItem(null);
    }

    // Whatever lies under a camera that clears the screen is never seen.
    private static int LastClearingCamera(IReadOnlyList<Camera> cameras)
    {
        var index = cameras.Count - 1;
        while (index >= 0 && cameras[index].Background is null)
            index--;

        return index;
    }

    private static void DrawView(Painter painter, Camera camera, bool overInterface)
    {
        foreach (var (item, arrival) in Items)
        {
            if (item.IsSeenBy(camera) && camera.DrawsOverInterface(item.Transform.SceneObject) == overInterface)
                Queue.Add(item, item.Transform, camera, arrival);
        }

        Queue.Flush(painter, camera);
    }

    private static void DrawOverlays(Painter painter)
    {
        StableSort.By(Overlays, static overlay => overlay.Order);
        for (var i = 0; i < Overlays.Count; i++)
        {
            try
            {
                painter.BeginItem(null);
                Overlays[i].Paint(painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
