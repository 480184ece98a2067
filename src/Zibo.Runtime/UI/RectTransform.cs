using System.Numerics;

namespace Zibo.Runtime.UI;

/// <summary>
/// A rectangle of the interface, placed relative to its parent's rectangle. Anchors and pivot are fractions (0..1)
/// with y upwards; <see cref="anchoredPosition"/> is the pivot's offset from the anchors' reference point and
/// <see cref="sizeDelta"/> the size beyond the anchors' span, in reference pixels (1080 to the screen's height).
/// The object's local scale scales the rectangle about its pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>The nearest rectangle above this one, or none for a canvas's own.</summary>
    public RectTransform? parentRect => transform.parent?.sceneObject.GetComponent<RectTransform>();

    public Canvas? canvas => sceneObject.GetComponentInParent<Canvas>();

    /// <summary>Size of the rectangle in its own (unscaled) units.</summary>
    public Vector2 size
    {
        get
        {
            if (GetComponent<Canvas>() is { } own) return own.size;
            var parentSize = parentRect?.size ?? Vector2.Zero;
            return (anchorMax - anchorMin) * parentSize + sizeDelta;
        }
    }

    /// <summary>The rectangle in its own space, relative to its pivot (x, y of the lower-left corner; width, height).</summary>
    public (Vector2 min, Vector2 max) localRect
    {
        get
        {
            var s = size;
            return (-pivot * s, (Vector2.One - pivot) * s);
        }
    }

    /// <summary>Maps this rectangle's own space to canvas space (reference pixels, origin bottom-left, y up).</summary>
    public Matrix3x2 localToCanvas
    {
        get
        {
            if (GetComponent<Canvas>() is { } own)
                return Matrix3x2.CreateTranslation(own.size / 2f);
            var parent = parentRect;
            var scale = transform.localScale;
            var own2D = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(transform.localRotation * MathF.PI / 180f);
            if (parent == null) return own2D * Matrix3x2.CreateTranslation(anchoredPosition);
            var (pmin, pmax) = parent.localRect;
            var anchorLow = pmin + anchorMin * (pmax - pmin);
            var anchorHigh = pmin + anchorMax * (pmax - pmin);
            var reference = anchorLow + (anchorHigh - anchorLow) * pivot;
            return own2D * Matrix3x2.CreateTranslation(reference + anchoredPosition) * parent.localToCanvas;
        }
    }

    /// <summary>Corners in canvas space: lower-left and upper-right.</summary>
    public (Vector2 min, Vector2 max) canvasRect
    {
        get
        {
            var (min, max) = localRect;
            var m = localToCanvas;
            var a = Vector2.Transform(min, m);
            var b = Vector2.Transform(max, m);
            return (Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>The four corners on screen in pixels: top-left, top-right, bottom-right, bottom-left.</summary>
    public Vector2[] ScreenCorners()
    {
        var c = canvas;
        if (c == null) return new Vector2[4];
        var (min, max) = localRect;
        var m = localToCanvas;
        var scale = c.scaleFactor;
        var h = c.size.Y;
        Vector2 ToScreen(Vector2 local)
        {
            var p = Vector2.Transform(local, m);
            return new Vector2(p.X * scale, (h - p.Y) * scale);
        }
        return new[] { ToScreen(new Vector2(min.X, max.Y)), ToScreen(max), ToScreen(new Vector2(max.X, min.Y)), ToScreen(min) };
    }

    /// <summary>The rectangle on screen in pixels (its bounding box when turned): top-left corner and size.</summary>
    public (Vector2 topLeft, Vector2 size) screenRect
    {
        get
        {
            var c = canvas;
            var (min, max) = canvasRect;
            if (c == null) return (Vector2.Zero, Vector2.Zero);
            var scale = c.scaleFactor;
            var h = c.size.Y;
            return (new Vector2(min.X * scale, (h - max.Y) * scale), (max - min) * scale);
        }
    }

    public bool ContainsScreenPoint(Vector2 screen)
    {
        var (topLeft, s) = screenRect;
        return screen.X >= topLeft.X && screen.Y >= topLeft.Y && screen.X <= topLeft.X + s.X && screen.Y <= topLeft.Y + s.Y;
    }

    /// <summary>Places the rectangle by one anchor point with a fixed size (the common case of the scene builders).</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 rectSize, Vector2? pivotPoint = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotPoint ?? anchor;
        anchoredPosition = position;
        sizeDelta = rectSize;
        return this;
    }

    /// <summary>Stretches the rectangle over its parent's, less the given margins.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        return this;
    }
}
