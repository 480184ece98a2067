using System.Numerics;
using Zibo.Runtime.Physics;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Runtime.Scenario;

/// <summary>Where an object is on screen: its interface rectangle, its drawing, or its collision shape, in that order.</summary>
public static class ObjectBounds
{
    /// <summary>Top-left and size in screen pixels, or none for an object that shows nothing.</summary>
    public static (Vector2 topLeft, Vector2 size)? Screen(SceneObject obj)
    {
        if (obj.GetComponent<RectTransform>() is { } rect && rect.canvas != null) return rect.screenRect;
        var camera = Camera.main;
        if (camera == null) return null;
        if (obj.GetComponent<WorldRenderer>()?.ScreenBounds(camera) is { } drawn) return (drawn.min, drawn.max - drawn.min);
        if (obj.GetComponent<Collider>()?.bounds is { } box)
        {
            var a = camera.WorldToScreen(new Vector2(box.min.X, box.max.Y));
            var b = camera.WorldToScreen(new Vector2(box.max.X, box.min.Y));
            return (Vector2.Min(a, b), Vector2.Abs(b - a));
        }
        return null;
    }

    /// <summary>The same rectangle in reference pixels.</summary>
    public static (Vector2 topLeft, Vector2 size)? Reference(SceneObject obj)
    {
        if (Screen(obj) is not { } s) return null;
        var scale = ReferencePixels.Scale(Camera.screenSize);
        return (s.topLeft / scale, s.size / scale);
    }

    /// <summary>The object a script names: the first active one of that name, else any.</summary>
    public static SceneObject? Find(Scene scene, string name)
        => scene.Find(name) ?? scene.InHierarchyOrder().FirstOrDefault(o => o.name == name);
}
