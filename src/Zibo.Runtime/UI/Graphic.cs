using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.UI;

/// <summary>Something drawn in an interface rectangle; it can catch the pointer.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.white;
    /// <summary>Catches the pointer (the interface's hit test finds it).</summary>
    public bool raycastTarget = true;

    RectTransform? rect;

    public RectTransform rectTransform => rect ??= GetComponent<RectTransform>() ?? sceneObject.AddComponent<RectTransform>();

    internal abstract void Draw(IRenderBackend backend, float alpha, float scale);
}
