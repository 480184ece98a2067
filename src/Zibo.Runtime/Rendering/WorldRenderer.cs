namespace Zibo.Runtime.Rendering;

/// <summary>Something drawn in the world through the main camera, in order of <see cref="sortingOrder"/>.</summary>
public abstract class WorldRenderer : Component
{
    static long nextSequence;

    public int sortingOrder;

    /// <summary>Creation order, breaking ties so that later objects draw on top.</summary>
    internal readonly long sequence = Interlocked.Increment(ref nextSequence);

    internal abstract void Draw(IRenderBackend backend, Camera camera);

    /// <summary>Screen rectangle (pixels) the drawing covers, for the object listing; empty when nothing is drawn.</summary>
    public abstract (System.Numerics.Vector2 min, System.Numerics.Vector2 max)? ScreenBounds(Camera camera);
}
