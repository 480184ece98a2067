using System.Numerics;
using System.Text.Json.Serialization;
using Zibo.Runtime.Assets;

namespace Zibo.Runtime.Rendering;

/// <summary>
/// A short film made of our own pictures: layers of sprites moved, scaled, turned, faded and swapped by keyframes,
/// with a soundtrack. Positions are reference pixels from the centre of the player's rectangle, y up.
/// </summary>
public sealed class MovingPicture
{
    public sealed class Key
    {
        public float t;
        public float? x, y, scale, rotation, alpha;
    }

    public sealed class Swap
    {
        public float t;
        public string sprite = "";
    }

    public sealed class Layer
    {
        public string name = "";
        public string sprite = "";
        /// <summary>Drawn size in reference pixels; the picture's own size when absent.</summary>
        public float? width, height;
        /// <summary>Point the layer turns and scales about, as fractions of its size from the lower-left (default the centre).</summary>
        public float pivotX = 0.5f, pivotY = 0.5f;
        /// <summary>Another layer this one is placed on and moves with; positions are then from that layer's centre.</summary>
        public string? parent;
        public List<Key> keys = new();
        public List<Swap> swaps = new();
    }

    public float duration;
    public string? audio;
    public List<Layer> layers = new();

    [JsonIgnore] public string path = "";

    public static MovingPicture Load(string assetPath)
    {
        var film = AssetLibrary.LoadJson<MovingPicture>(assetPath);
        film.path = assetPath;
        return film;
    }

    /// <summary>The film as a clip over layers named as in the file.</summary>
    public AnimationClip ToClip()
    {
        var clip = new AnimationClip(path, duration);
        foreach (var layer in layers)
        {
            var path = PathOf(layer);
            var position = clip.Track(path, AnimatedProperty.LocalPosition);
            var scale = clip.Track(path, AnimatedProperty.LocalScale);
            var rotation = clip.Track(path, AnimatedProperty.LocalRotation);
            var alpha = clip.Track(path, AnimatedProperty.Alpha);
            var state = (x: 0f, y: 0f, scale: 1f, rotation: 0f, alpha: 1f);
            foreach (var k in layer.keys.OrderBy(k => k.t))
            {
                state = (k.x ?? state.x, k.y ?? state.y, k.scale ?? state.scale, k.rotation ?? state.rotation, k.alpha ?? state.alpha);
                position.Key(k.t, state.x, state.y);
                scale.Key(k.t, state.scale, state.scale);
                rotation.Key(k.t, state.rotation);
                alpha.Key(k.t, state.alpha);
            }
            if (layer.swaps.Count > 0)
            {
                var pictures = clip.Track(path, AnimatedProperty.Sprite);
                pictures.Key(0, AssetLibrary.LoadSprite(layer.sprite));
                foreach (var s in layer.swaps.OrderBy(s => s.t)) pictures.Key(s.t, AssetLibrary.LoadSprite(s.sprite));
            }
        }
        return clip;
    }

    /// <summary>The layer's object path below the stage: its parents' names, then its own.</summary>
    public string PathOf(Layer layer)
    {
        var names = new List<string> { layer.name };
        var seen = new HashSet<string> { layer.name };
        for (var p = layer.parent; p != null; p = layers.FirstOrDefault(l => l.name == p)?.parent)
        {
            if (!seen.Add(p)) throw new InvalidDataException($"Film {path}: layer \"{layer.name}\" is its own parent.");
            names.Insert(0, p);
        }
        return string.Join('/', names);
    }

    public static Vector2 LayerSize(Layer layer, Sprite sprite)
        => new(layer.width ?? sprite.pixelSize.X, layer.height ?? sprite.pixelSize.Y);
}
