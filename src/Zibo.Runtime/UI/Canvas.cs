using System.Numerics;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.UI;

/// <summary>
/// The root of an interface layer, drawn over the world. It is laid out at a reference height of 1080 and scaled by
/// the screen's height, so its width follows the screen's shape (1920 at 16:9, 1440 at 4:3, 2520 at 21:9).
/// </summary>
public sealed class Canvas : Component
{
    public const float referenceHeight = ReferencePixels.height;

    public int sortingOrder;

    internal static long nextSequence;
    internal long sequence;

    protected internal override void Awake()
    {
        sequence = Interlocked.Increment(ref nextSequence);
        if (GetComponent<RectTransform>() == null) sceneObject.AddComponent<RectTransform>();
    }

    public float scaleFactor => Camera.screenSize.Y / referenceHeight;

    /// <summary>Size in reference pixels.</summary>
    public Vector2 size => new(Camera.screenSize.X / scaleFactor, referenceHeight);
}
