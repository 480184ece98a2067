using System.Collections;
using Zibo.Runtime;
using Zibo.Runtime.UI;

namespace Zibo.Game.UI;

/// <summary>Switching a panel on and off, and the pulsing glow of buttons that ask to be pressed.</summary>
public static class CommonFunctions
{
    /// <summary>Shows or hides a panel and lets clicks through when hidden; whether its controls work is left alone.</summary>
    public static void SetCanvasPanel(UIGroup panel, bool status)
    {
        panel.blocksRaycasts = status;
        panel.alpha = status ? 1f : 0f;
    }

    /// <summary>The glow routine, for the caller to run on one of its components.</summary>
    public static IEnumerator FadeToRoutine(Image glowRenderer) => StartFading(glowRenderer);

    /// <summary>
    /// Pulses the glow's alpha from 0 to 1 and back every two seconds. The phase comes from the game clock, so
    /// every glow on screen pulses together however late it started.
    /// </summary>
    static IEnumerator StartFading(Image glowRenderer)
    {
        while (true)
        {
            yield return WaitForEndOfFrame.instance;
            glowRenderer.color = glowRenderer.color.WithAlpha(PingPong(GameTime.time, 1f));
        }
    }

    /// <summary>A triangle wave: rises from 0 to length, then falls back, period twice the length.</summary>
    public static float PingPong(float t, float length)
    {
        var cycle = t % (2f * length);
        if (cycle < 0) cycle += 2f * length;
        return length - MathF.Abs(cycle - length);
    }
}
