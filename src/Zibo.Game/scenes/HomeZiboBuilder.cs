/*
 * Puts Zibo together from a body picture with eyes, nose and sparks as its children, and returns
 * the HomeScreen that holds those parts and the pictures for both states of the eyes and nose. The
 * anchors file gives the body's size and each part's place in the body picture's own pixels. Add
 * turns these into offsets from the body's centre, at the scale the pictures are drawn in, so the
 * face stays in line with the body.
 */
using System.Numerics;
using System.Text.Json;
using Zibo.Game.Screens;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>Zibo on the title screen, made of interface pictures placed by his anchors, with the sparks of his lit nose.</summary>
public static class HomeZiboBuilder
{
    public const string anchorsFile = "art/zibo/anchors.json";
    public const string bodyPicture = "art/zibo/body.svg";
    public const string eyesOpen = "art/zibo/eyes_open.svg";
    public const string eyesClosed = "art/zibo/eyes_closed.svg";
    public const string nose = "art/zibo/nose.svg";
    public const string noseRed = "art/zibo/nose_red.svg";
    public const string spark = "art/props/spark.svg";

    static readonly Vector2 centre = new(0.5f, 0.5f);
    /// <summary>
    /// Applied to the body's size, the anchors' offsets and the parts' sizes alike; leaving one out
    /// would shift or misfit the face. The sparks' own sizes and speeds do not follow it.
    /// </summary>
    const float bodyScale = 0.8f;

    public static HomeScreen Add(Transform parent, Vector2 position)
    {
        // GetProperty throws when a name is missing, so the file must have the body's width and
        // height, and x and y for both "eyes" and "nose".
        var anchors = JsonDocument.Parse(AssetLibrary.LoadText(anchorsFile)).RootElement;
        var bodyInfo = anchors.GetProperty("body");
        var bodySize = new Vector2(bodyInfo.GetProperty("width").GetSingle(), bodyInfo.GetProperty("height").GetSingle());
        var parts = anchors.GetProperty("parts");

        var zibo = new SceneObject("Zibo", parent);
        zibo.AddComponent<RectTransform>().Place(centre, position, bodySize * bodyScale);
        Picture(zibo, AssetLibrary.LoadSprite(bodyPicture));

        Vector2 Anchor(string part)
        {
            var p = parts.GetProperty(part);
            // Measured from the picture's top left with y down, so the body's half size is taken
            // off and y is turned over. With a body of 400 by 600, the anchor (200, 150) gives (0,
            // -150), then (0, 120) after scaling, which is above the centre.
            var fromCentre = new Vector2(p.GetProperty("x").GetSingle(), p.GetProperty("y").GetSingle()) - bodySize / 2f;
            return new Vector2(fromCentre.X, -fromCentre.Y) * bodyScale;
        }

        var home = zibo.AddComponent<HomeScreen>();
        home.ziboEyeOpen = AssetLibrary.LoadSprite(eyesOpen);
        home.ziboEyeClose = AssetLibrary.LoadSprite(eyesClosed);
        home.ziboNoseNormal = AssetLibrary.LoadSprite(nose);
        home.ziboNoseRed = AssetLibrary.LoadSprite(noseRed);
        // Starts with open eyes and the plain nose. The sparks share the nose's anchor and are
        // added last, to draw over it.
        home.ziboEyesRenderer = Part(zibo.transform, "Eyes", home.ziboEyeOpen, Anchor("eyes"));
        home.ziboNoseRenderer = Part(zibo.transform, "Nose", home.ziboNoseNormal, Anchor("nose"));
        home.sparkEffect = Sparks(zibo.transform, Anchor("nose"));
        return home;
    }

    /// <summary>
    /// Centres the part on its anchor. Its rectangle is sized once, from the picture passed in
    /// here, not from the closed eyes or the red nose.
    /// </summary>
    static Image Part(Transform zibo, string name, Sprite picture, Vector2 position)
    {
        var obj = new SceneObject(name, zibo);
        obj.AddComponent<RectTransform>().Place(centre, position, picture.pixelSize * bodyScale);
        return Picture(obj, picture);
    }

    static Image Picture(SceneObject obj, Sprite picture)
    {
        var image = obj.AddComponent<Image>();
        image.sprite = picture;
        // Zibo is only looked at, so his pictures must not catch clicks.
        image.raycastTarget = false;
        return image;
    }

    /// <summary>Warm sparks that leap up from the nose and fall away, in reference pixels.</summary>
    static ParticleEffect Sparks(Transform zibo, Vector2 position)
    {
        var obj = new SceneObject("NoseSparks", zibo);
        obj.AddComponent<RectTransform>().Place(centre, position, new Vector2(40, 40));
        var sparks = obj.AddComponent<ParticleEffect>();
        sparks.sprites = new[] { AssetLibrary.LoadSprite(spark) };
        sparks.colors = new[] { Palette.Get("sun"), Palette.Get("glow"), Palette.Get("honey"), Palette.Get("coral") };
        sparks.emissionRate = 26f;
        sparks.burstCount = 8;
        sparks.lifetime = new Vector2(0.5f, 0.9f);
        sparks.speed = new Vector2(180f, 340f);
        // A fan around straight up (90), 65 to either side.
        sparks.angle = new Vector2(25f, 155f);
        // Pulls against the upward speed: a spark sent straight up at 340 climbs about 111 pixels
        // in 0.65 seconds and then falls, if its life lasts that long.
        sparks.gravity = new Vector2(0f, -520f);
        sparks.size = new Vector2(22f, 40f);
        // The range runs evenly through zero, so sparks turn either way.
        sparks.rotationSpeed = new Vector2(-180f, 180f);
        sparks.endScale = 0.4f;
        return sparks;
    }
}
