using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Quillmoor.Desktop;

/// <summary>Runs the game in a window, at sixty steps a second on any display.</summary>
public sealed unsafe class WindowHost : GameHost
{
    private const string IconPath = "board/chip-pumpkin";

    /// <summary>The player's last choice between a window and the whole screen (F11, or Alt+Enter).</summary>
    internal const string FullScreenPreference = "Window.FullScreen";

    private readonly AudioDevice? _audio;
    private Task<byte[]?>? _icon;
    private bool _isMinimised;

    /// <exception cref="StartException">The game cannot run here.</exception>
    /// <param name="dataFolder">The folder for the save.</param>
    /// <param name="clock">The date and the time of day.</param>
    /// <param name="size">The window's size; by default, as large as the screen allows.</param>
    /// <param name="ownServer">Whether the launch will want the local server, which then starts while the window opens.</param>
    public WindowHost(string dataFolder, TimeProvider clock, Vector2? size = null, bool ownServer = true)
        : base(dataFolder, clock, prepareAside: true, serverAside: ownServer)
    {
        try
        {
            // A size asked for on the command line is a window of that size.
            Window = new GameWindow(size, fullScreen: size is null && Preferences.GetInt(FullScreenPreference) == 1);
        }
        catch (Exception)
        {
            // No window, no game: the server started meanwhile stops, and the data folder is free for the next try.
            base.Kill();
            throw;
        }

        _audio = AudioDevice.TryOpen();
        Host.Clipboard = new SystemClipboard();
        Host.AddressRequested += OpenAddress;
        FitScreen();
        FinishPreparing();

        // Only once the game's objects are made aside: its whole page would be decoded for it, which the first frame need not wait for.
        var icon = Art.Sprite(IconPath);
        _icon = Task.Run(() => SdlPictures.DecodePixels(icon));
    }

    public GameWindow Window { get; }

    /// <summary>Plays until the game or the player ends it.</summary>
    public void Run()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        var pacer = new FramePacer(TimeProvider.System);
        while (!WantsToQuit)
            Pace(pacer);
    }

    /// <summary>Takes in what the window was told, then runs the steps that have fallen due and draws, or else waits; tells whether it drew.</summary>
    public bool Pace(FramePacer pacer)
    {
        HandleEvents();
        if (_isMinimised)
        {
            SDL_WaitEvent(null);
            return false;
        }

        if (pacer.TakeDueSteps() is > 0 and var steps)
        {
            Advance(steps);
            return true;
        }

        SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
        return false;
    }

    public override void Step()
    {
        HandleEvents();
        Advance(1);
    }

    public override Texture Capture() => Window.Surface.Capture();

    public override void Kill()
    {
        base.Kill();
        Host.AddressRequested -= OpenAddress;
        _audio?.Dispose();
        Window.Dispose();
    }

    // Ctrl+C and logging out end the game as closing the window does, so that it saves.
    private static void CloseInOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    // An address may come from a server, and the system would as readily open a file or run a program.
    private static void OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto")
            || !SDL_OpenURL(uri.AbsoluteUri))
            Log.Warning($"Could not open {address}");
    }

    private static bool IsFullScreenKey(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11 || (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private static PointerButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    private void Advance(int steps)
    {
        for (var i = 0; i < steps && !WantsToQuit; i++)
            FrameLoop.Step();

        SdlPictures.UpdateCursor();
        if (_icon is { IsCompleted: true } icon)
        {
            _icon = null;
            Window.SetIcon(Art.Sprite(IconPath), icon.IsCompletedSuccessfully ? icon.Result : null);
        }

        Window.Present();
        WarmUpServer();
    }

    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            FeedInput(next);
            FollowWindow(next.Type);
        }
    }

    private void FeedInput(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.FeedMove(Window.ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ToButton(input.button.Button) is { } button:
                Pointer.FeedMove(Window.ToScreen(input.button.x, input.button.y));
                Pointer.FeedButton(input.button.down, button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.FeedWheel(input.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when IsFullScreenKey(input.key):
                if (!input.key.repeat)
                    Window.IsFullScreen = !Window.IsFullScreen;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Keyboard.FeedKey(SdlKeys.ToKey(input.key.key), input.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.FeedText(input.text.GetText() ?? "");
                break;
        }
    }

    private void FollowWindow(SDL_EventType change)
    {
        switch (change)
        {
            case SDL_EVENT_QUIT:
                RequestQuit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                FitScreen();
                break;
            // However it came about (the key, or the system's own window menu), the next start opens the same way.
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                Preferences.SetInt(FullScreenPreference, change == SDL_EVENT_WINDOW_ENTER_FULLSCREEN ? 1 : 0);
                Preferences.Save();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Host.NotifyFocused(change == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !_isMinimised:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when _isMinimised:
                _isMinimised = !_isMinimised;
                _audio?.SetPaused(_isMinimised);
                Host.NotifyPaused(_isMinimised);
                break;
        }
    }

    private void FitScreen()
    {
        var (width, height) = Window.PixelSize;
        Screen.Dpi = Window.Dpi;
        Screen.Resize(width, height);
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
