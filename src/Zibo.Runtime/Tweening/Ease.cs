namespace Zibo.Runtime.Tweening;

public enum Ease { Default, Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic }

public static class Easing
{
    /// <summary>The eased progress for a linear progress t in 0..1. The default ease slows towards the end (quadratic out).</summary>
    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad or Ease.Default => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f,
            _ => t,
        };
    }
}
