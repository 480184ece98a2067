using System.Numerics;
using Zibo.Runtime;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>The pieces every scene builder starts from.</summary>
public static class SceneKit
{
    /// <summary>The main camera: orthographic, 10 world units tall, looking from 10 units in front of the scene.</summary>
    public static Camera MainCamera(Color background)
    {
        var obj = new SceneObject("MainCamera") { tag = Camera.mainCameraTag };
        obj.transform.localPosition = new Vector3(0, 0, -10);
        var camera = obj.AddComponent<Camera>();
        camera.orthographicSize = 5f;
        camera.backgroundColor = background;
        return camera;
    }

    public static SceneObject Canvas(string objectName, int sortingOrder = 0)
    {
        var obj = new SceneObject(objectName);
        obj.AddComponent<RectTransform>();
        obj.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return obj;
    }
}
