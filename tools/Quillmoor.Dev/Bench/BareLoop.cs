/*
 * Opens an SDL window with an OpenGL context, lets Skia draw straight into its framebuffer, and
 * adds four figures to the report: time to the first picture, median frame time, share of a core
 * at screen pace, and peak memory. Run does all this in order, since each step rests on the state
 * before it: window, context, surface, pictures, first frame, warm-up, timed frames, paced frames.
 * Background and Atlas paint the two images once, so that a frame only copies them.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Dev;

/// <summary>
/// What the game's frames are measured against: a window of the same size, on the same libraries, that draws nothing but a background
/// and <see cref="SpriteCount"/> turning sprites from one atlas, with no engine in between.
/// </summary>
internal static unsafe class BareLoop
{
    public const int SpriteCount = 600;
    public const int SpritePixels = 56;
    private const int AtlasColumns = 8;
    private const float RestSeconds = 5;

    public static void Run(int width, int height, int frames, BenchReport report)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException("no display");

        // Attributes count only for windows created after them. The 8 stencil bits match those
        // that the render target below declares to Skia.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("Bare loop", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetSwapInterval(1);
        // Names that begin with egl get a null address, so Skia takes those functions as missing.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var gpu = GRContext.CreateGl(functions);
        // Framebuffer 0 is the window's own, with no multisampling. OpenGL counts its rows from
        // the bottom, hence the BottomLeft origin of the surface.
        using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        using var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var background = Background(width, height);
        using var atlas = Atlas();
        using var paint = new SKPaint();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        // The fixed seed gives every run the same sprites, so figures from separate runs can be
        // compared.
        var random = new Random(1);
        var sprites = Enumerable.Range(0, SpriteCount)
            .Select(_ => (X: random.NextSingle() * width, Y: random.NextSingle() * height, Turn: random.NextSingle() * 360, Cell: random.Next(AtlasColumns)))
            .ToArray();

        void Frame(int number)
        {
            var canvas = surface.Canvas;
            // The last sprite of the frame before leaves its matrix on the canvas, which would
            // turn and shift the background.
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(background, SKRect.Create(width, height), sampling, paint);
            foreach (var (x, y, turn, cell) in sprites)
            {
                // Turns the sprite about its own centre, (28, 28), and only then moves it to its
                // place. The angle grows by one degree a frame.
                canvas.SetMatrix(SKMatrix.CreateRotationDegrees(turn + number, SpritePixels / 2f, SpritePixels / 2f)
                    .PostConcat(SKMatrix.CreateTranslation(x, y)));
                // Cell 3, for example, spans x from 168 to 224 in the atlas.
                var texels = SKRect.Create(cell * SpritePixels, 0, SpritePixels, SpritePixels);
                canvas.DrawImage(atlas, texels, SKRect.Create(SpritePixels, SpritePixels), sampling, paint);
            }

            gpu.Flush();
            SDL_GL_SwapWindow(window);
            SDL_Event next;
            // Events are taken off the queue and dropped, so that it does not fill up.
            while (SDL_PollEvent(&next))
            {
            }
        }

        // Drawn apart from the loop below, so that the time since the process started ends at the
        // first swap. It counts as one of the warm frames.
        Frame(0);
        report.Add("bare_window_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        for (var i = 1; i < BenchReport.WarmFrames; i++)
            Frame(i);

        var times = new Timings();
        for (var i = 0; i < frames; i++)
            times.Time(() => Frame(i));

        report.Add("bare_frame_ms", times.Median);

        // At the pace of a screen, as the game's window runs, for what it costs a core to keep such a picture moving.
        var pacer = new Quillmoor.Desktop.FramePacer(TimeProvider.System);
        var number = frames;
        // Each call draws one frame if any step is due, however many are, and otherwise sleeps
        // until the next, so waiting costs little processor time.
        report.Add("bare_rest_cpu", WindowBench.CpuShare(() =>
        {
            if (pacer.TakeDueSteps() > 0)
                Frame(++number);
            else
                SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
        }, RestSeconds));
        report.Add("bare_peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SKImage Background(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, height),
            [new SKColor(0x7D, 0xBB, 0x46), new SKColor(0x3C, 0x7A, 0x2A)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(SKRect.Create(width, height), paint);
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A row of round, soft-edged pictures, each of its own colour.</summary>
    private static SKImage Atlas()
    {
        using var bitmap = new SKBitmap(SpritePixels * AtlasColumns, SpritePixels);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < AtlasColumns; i++)
        {
            // Hues lie 45 degrees apart: 0, 45, 90 and so on to 315.
            paint.Color = SKColor.FromHsl(i * 360f / AtlasColumns, 70, 55);
            // A clear margin of 4 pixels leaves a picture of 48 in a cell of 56, which keeps
            // linear filtering from blending in a neighbour.
            canvas.DrawRoundRect(SKRect.Create(i * SpritePixels + 4, 4, SpritePixels - 8, SpritePixels - 8), 12, 12, paint);
        }

        return SKImage.FromBitmap(bitmap);
    }
}
