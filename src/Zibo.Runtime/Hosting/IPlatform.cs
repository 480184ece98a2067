using System.Numerics;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.Hosting;

/// <summary>What a host supplies to the engine: drawing (absent in the headless host), sound output and the desktop's services.</summary>
public interface IPlatform
{
    /// <summary>Absent when nothing is drawn (headless).</summary>
    IRenderBackend? renderer { get; }
    IAudioBackend audio { get; }
    IDeviceBackend device { get; }
    /// <summary>Size of the drawing surface in pixels.</summary>
    Vector2 screenSize { get; }
}

/// <summary>The desktop services behind <see cref="Services.Device"/>.</summary>
public interface IDeviceBackend
{
    string platform { get; }
    /// <summary>Hands an http or https address to the desktop's opener.</summary>
    void OpenUrl(Uri url);
    void Vibrate();
    void Quit();
}
