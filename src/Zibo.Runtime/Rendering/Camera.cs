using System.Numerics;
using Zibo.Runtime.Input;

namespace Zibo.Runtime.Rendering;

/// <summary>
/// The orthographic camera. <see cref="orthographicSize"/> is half the visible height in world units; the width
/// follows the screen's shape. Screen points are pixels with the origin at the top-left.
/// </summary>
public sealed class Camera : Component
{
    public const string mainCameraTag = "MainCamera";

    public float orthographicSize = 5f;
    public Color backgroundColor = Color.black;

    /// <summary>The scene's main camera: the first enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public static Camera? main
    {
        get
        {
            if (!Scene.hasCurrent) return null;
            var cameras = Scene.current.cameras;
            foreach (var c in cameras)
                if (c.tag == mainCameraTag) return c;
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    protected internal override void OnEnable() => scene.cameras.Add(this);
    protected internal override void OnDisable() => scene.cameras.Remove(this);

    public static Vector2 screenSize => Input.Input.screenSize;

    public float pixelsPerUnit => screenSize.Y / (2f * orthographicSize);

    /// <summary>Visible width over height.</summary>
    public float aspect => screenSize.X / screenSize.Y;

    /// <summary>A screen point (pixels, with a depth in front of the camera) to a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = transform.position;
        var ppu = pixelsPerUnit;
        return new Vector3(
            p.X + (screen.X - screenSize.X / 2f) / ppu,
            p.Y - (screen.Y - screenSize.Y / 2f) / ppu,
            p.Z + screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = transform.position;
        var ppu = pixelsPerUnit;
        return new Vector3(
            screenSize.X / 2f + (world.X - p.X) * ppu,
            screenSize.Y / 2f - (world.Y - p.Y) * ppu,
            world.Z - p.Z);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var s = WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(s.X, s.Y);
    }
}
