using System.Numerics;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.Hosting;

/// <summary>No window and no sound device: the game runs on a virtual clock as fast as the processor allows.</summary>
public sealed class HeadlessPlatform : IPlatform, IDeviceBackend
{
    public const float frameSeconds = 1f / 60f;

    public IRenderBackend? renderer { get; set; }
    public IAudioBackend audio { get; } = new SilentAudio();
    public IDeviceBackend device => this;
    public Vector2 screenSize { get; set; } = new(1920, 1080);

    public string platform => Environment.OSVersion.Platform == PlatformID.Win32NT ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public void OpenUrl(Uri url) { }
    public void Vibrate() { }
    public void Quit() { }
}
