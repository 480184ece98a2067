/*
 * Joins raylib's window, drawing, sound and input behind the runtime's host interfaces. Open is
 * the way in: it runs the private constructor and gives back null and a reason when no window
 * comes up. Each BeginFrame first looks at the input left from the frame before, reports focus and
 * minimise changes, refits the viewport, then refills the input and returns the elapsed seconds.
 * The renderer holds the viewport that screenSize and the pointer position depend on.
 */
using System.Numerics;
using Raylib_cs;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Input;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.Services;
using RL = Raylib_cs.Raylib;

namespace Zibo.Runtime.Raylib;

/// <summary>
/// The desktop host: a resizable window titled "Zibo" (1280×720 at first, F11 for full screen), drawn with vsync and
/// high-DPI aware, sound through raylib's mixer when a sound device opens (silence otherwise), mouse, keyboard and
/// gamepad input.
/// </summary>
public sealed class DesktopHost : IPlatform, IHostWindow, IDeviceBackend, IDisposable
{
    public const int defaultWidth = 1280;
    public const int defaultHeight = 720;
    const float vibrationSeconds = 0.25f;

    readonly RaylibRenderer renderer2D = new();
    readonly IAudioBackend audioBackend;
    bool focused;
    bool everFocused;
    bool minimised;
    bool firstFrame = true;
    bool f11Held;

    DesktopHost()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        // raylib reads these flags while creating the window, so they must be set before
        // InitWindow.
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
        RL.InitWindow(defaultWidth, defaultHeight, "Zibo");
        if (!RL.IsWindowReady())
        {
            // The readonly field still needs a value here; Open sees the same failed check and
            // discards this host.
            audioBackend = new SilentAudio();
            return;
        }
        // raylib closes the window on Escape by default; with no exit key, Escape reaches the game
        // as ordinary input.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(480, 270);
        var refresh = RL.GetMonitorRefreshRate(RL.GetCurrentMonitor());
        // A rate outside 30 to 240 falls back to 60: 144 is kept, while an unknown rate of 0 gives
        // 60.
        RL.SetTargetFPS(refresh is >= 30 and <= 240 ? refresh : 60);
        SetIcon();
        RL.InitAudioDevice();
        audioBackend = RL.IsAudioDeviceReady() ? new RaylibAudio() : new SilentAudio();
        // Gives screenSize a real value before the first BeginFrame.
        renderer2D.viewport = CurrentViewport();
    }

    /// <summary>Opens the window, or explains in one line why there is no display to open it on.</summary>
    public static DesktopHost? Open(out string? problem)
    {
        problem = null;
        // Either variable is enough to go on; with neither, no window is attempted.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            problem = "Zibo needs a display: no graphical session was found (DISPLAY and WAYLAND_DISPLAY are not set).";
            return null;
        }
        var host = new DesktopHost();
        if (RL.IsWindowReady()) return host;
        problem = "Zibo needs a display: the window could not be opened.";
        return null;
    }

    public bool hasSound => audioBackend is RaylibAudio;

    public IRenderBackend? renderer => renderer2D;
    public IAudioBackend audio => audioBackend;
    public IDeviceBackend device => this;
    public Vector2 screenSize => renderer2D.viewport.size;

    public bool shouldClose => RL.WindowShouldClose();
    public bool canScreenshot => true;

    public float BeginFrame(RawInput raw)
    {
        // The last frame's input, a script's keys included, decides the full-screen toggle.
        var f11 = raw.keysDown.Contains(Key.F11);
        // Toggles only on the change from up to down, so holding F11 does not flip the window
        // every frame.
        if (f11 && !f11Held) RL.ToggleBorderlessWindowed();
        f11Held = f11;
        FollowFocus();
        // Must come before the input is read, because the pointer is measured from the viewport's
        // offset.
        renderer2D.viewport = CurrentViewport();
        // The mouse is reported in screen units but drawing is in pixels: 2560 pixels across 1280
        // units gives a factor of 2. Math.Max avoids dividing by zero.
        var screenToPixels = new Vector2(RL.GetRenderWidth() / (float)Math.Max(1, RL.GetScreenWidth()), RL.GetRenderHeight() / (float)Math.Max(1, RL.GetScreenHeight()));
        RaylibInput.Read(raw, renderer2D.viewport, screenToPixels);
        // No earlier frame has been timed at the first call, so it reports a fixed sixtieth of a
        // second.
        var seconds = firstFrame ? 1f / 60f : RL.GetFrameTime();
        firstFrame = false;
        return seconds;
    }

    void FollowFocus()
    {
        // A window that never had the focus (a virtual display without a window manager) never reports losing it.
        var nowFocused = RL.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            if (nowFocused) everFocused = true;
            if (everFocused) Device.ReportFocus(nowFocused);
        }
        // Only changes are reported; the field starts false, so a window that opens normally sends
        // no pause report.
        var nowMinimised = RL.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            Device.ReportPause(nowMinimised);
        }
    }

    static Viewport CurrentViewport() => Viewport.Fit(new Vector2(RL.GetRenderWidth(), RL.GetRenderHeight()));

    public void RequestScreenshot(string file) => renderer2D.RequestScreenshot(file);

    public string platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public void OpenUrl(Uri url) => DesktopOpener.Open(url);

    public void Vibrate()
    {
        renderer2D.Shake(vibrationSeconds);
        if (RL.IsGamepadAvailable(0)) RL.SetGamepadVibration(0, 0.5f, 0.5f, vibrationSeconds);
    }

    public void Quit() { }

    static void SetIcon()
    {
        const string icon = "art/logo/icon.svg";
        if (!AssetLibrary.Exists(icon)) return;
        using var bitmap = SpriteTextures.Bitmap(AssetLibrary.LoadSprite(icon), 128);
        var pixels = bitmap.Bytes;
        unsafe
        {
            // Pins the array so that the garbage collector cannot move it while native code reads
            // it; the size and format given must match the 128-pixel bitmap.
            fixed (byte* data = pixels)
            {
                var image = new Image { Data = data, Width = 128, Height = 128, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                RL.SetWindowIcon(image);
            }
        }
    }

    public void Dispose()
    {
        // Streams are unloaded while the audio device is still open, and the window goes last.
        // With silent audio there is no device to close.
        if (audioBackend is RaylibAudio sound)
        {
            sound.Shutdown();
            RL.CloseAudioDevice();
        }
        RL.CloseWindow();
    }
}
