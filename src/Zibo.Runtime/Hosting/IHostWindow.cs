using Zibo.Runtime.Input;

namespace Zibo.Runtime.Hosting;

/// <summary>A host's frame source: it reads the devices, tells how long the frame is, and can save what it draws.</summary>
public interface IHostWindow
{
    /// <summary>Reads this frame's device state into <paramref name="raw"/> and returns the frame's length in seconds.</summary>
    float BeginFrame(RawInput raw);

    bool shouldClose { get; }

    /// <summary>Whether frames are drawn (and so can be saved as pictures).</summary>
    bool canScreenshot { get; }

    /// <summary>Saves the next drawn frame as a PNG file.</summary>
    void RequestScreenshot(string file);
}

/// <summary>The headless frame source: a virtual clock of 1/60 s a frame and no devices.</summary>
public sealed class HeadlessWindow : IHostWindow
{
    public float BeginFrame(RawInput raw) => HeadlessPlatform.frameSeconds;
    public bool shouldClose => false;
    public bool canScreenshot => false;
    public void RequestScreenshot(string file) { }
}
