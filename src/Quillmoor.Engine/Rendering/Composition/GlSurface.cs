using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>Draws frames into the default framebuffer of the current OpenGL context.</summary>
public sealed class GlSurface : IDisposable
{
    /// <summary>What the host must ask of its context.</summary>
    public const int StencilBits = 8;

    private const long TextureBudgetBytes = 128L << 20;
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;

    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;

    private GlSurface(GRContext context)
    {
        _context = context;
        context.SetResourceCacheLimit(TextureBudgetBytes);
    }

    /// <summary>None when the context is too old to draw with.</summary>
    public static GlSurface? Create(Func<string, nint> findFunction)
    {
        // GLX hands out a pointer for any name at all, and calling the EGL ones crashes.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new GlSurface(context) : null;
    }

    /// <summary>The maker and the name of the graphics card behind the current context, as its driver gives them.</summary>
    public static unsafe (string Vendor, string Device) DescribeCard(Func<string, nint> findFunction)
    {
        var getString = (delegate* unmanaged<uint, nint>)findFunction("glGetString");
        if (getString is null)
            return ("", "");
        return (Marshal.PtrToStringUTF8(getString(GlVendor)) ?? "", Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "");
    }

    public void DrawFrame()
    {
        if (_target?.Width != Screen.Width || _target.Height != Screen.Height)
            MatchScreen();

        if (_canvas is not null)
        {
            Compositor.Draw(_canvas, _context);
            _context.Flush();
        }
    }

    /// <summary>Draws a frame and reads it back from the graphics card.</summary>
    public Texture Capture()
    {
        DrawFrame();
        using var pixels = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _surface?.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return Texture.FromPixels(pixels.Width, pixels.Height, pixels.Bytes, "Screen");
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _context.Dispose();
    }

    private void MatchScreen()
    {
        _surface?.Dispose();
        _target?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(Screen.Width, Screen.Height, sampleCount: 0, StencilBits, framebuffer);
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _canvas = _surface?.Canvas;
    }
}
