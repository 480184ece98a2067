using System.Numerics;

namespace Zibo.Runtime.UI;

/// <summary>Lays the active child rectangles out in rows of <see cref="columns"/> cells, from the top-left.</summary>
public sealed class GridLayout : Component
{
    public Vector2 cellSize = new(300, 300);
    public Vector2 spacing = new(20, 20);
    public int columns = 3;
    /// <summary>Margin from the top-left corner, reference pixels.</summary>
    public Vector2 padding;

    protected internal override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var index = 0;
        foreach (var child in transform.childList)
        {
            if (!child.sceneObject.activeSelf || child.sceneObject.GetComponent<RectTransform>() is not { } rect) continue;
            var column = index % Math.Max(1, columns);
            var row = index / Math.Max(1, columns);
            rect.anchorMin = rect.anchorMax = new Vector2(0, 1);
            rect.pivot = new Vector2(0, 1);
            rect.sizeDelta = cellSize;
            rect.anchoredPosition = new Vector2(padding.X + column * (cellSize.X + spacing.X), -(padding.Y + row * (cellSize.Y + spacing.Y)));
            index++;
        }
    }
}
