/*
 * Plays a film by building a tree of image objects from its layers under this object and running
 * the film's clip on an Animator there. Prepare loads the film and builds the hidden stage; Play
 * prepares if needed, shows the stage and starts clip and sound together. Update keeps a separate
 * clock to notice the end. A changed url takes effect at the next Prepare, since Play alone keeps
 * a film that is already prepared.
 */
using System.Numerics;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.UI;

namespace Zibo.Runtime.Rendering;

/// <summary>
/// Plays a moving picture from the assets (a film file, see <see cref="MovingPicture"/>) inside its interface
/// rectangle, with its soundtrack. Addresses on the web cannot be played; preparing one reports an error.
/// </summary>
public sealed class VideoPlayer : Component
{
    public string url = "";
    public bool isLooping;
    public Action<VideoPlayer>? prepareCompleted;
    public Action<VideoPlayer>? loopPointReached;

    MovingPicture? film;
    Animator? animator;
    AudioPlayer? soundtrack;
    SceneObject? stage;
    float playTime;

    public bool isPrepared { get; private set; }
    public bool isPlaying { get; private set; }
    public float time => playTime;
    public float length => film?.duration ?? 0;

    public void Prepare()
    {
        // Preparing the same film again returns without rebuilding the stage or raising
        // prepareCompleted.
        if (isPrepared && film?.path == url) return;
        isPrepared = false;
        if (!url.EndsWith(".json", StringComparison.OrdinalIgnoreCase) || !AssetLibrary.Exists(url))
        {
            DebugLog.LogError($"Video \"{url}\" cannot be played: only films from the game's assets are.");
            return;
        }
        try
        {
            film = MovingPicture.Load(url);
            BuildStage(film);
        }
        catch (Exception e) when (e is IOException or System.Text.Json.JsonException or InvalidDataException)
        {
            DebugLog.LogError($"Video \"{url}\" could not be read: {e.Message}");
            return;
        }
        // Set before the callback, so a handler can call Play directly without preparing again.
        isPrepared = true;
        prepareCompleted?.Invoke(this);
    }

    void BuildStage(MovingPicture movie)
    {
        stage?.Destroy();
        stage = new SceneObject("Stage", transform);
        stage.AddComponent<RectTransform>().Stretch();
        stage.SetActive(false);
        var made = new Dictionary<string, SceneObject>();
        foreach (var layer in movie.layers)
        {
            var sprite = AssetLibrary.LoadSprite(layer.sprite);
            // A parent is found only among layers already made, so it must come earlier in the
            // list; otherwise the layer hangs from the stage itself.
            var parent = layer.parent != null && made.TryGetValue(layer.parent, out var p) ? p.transform : stage.transform;
            var obj = new SceneObject(layer.name, parent);
            made[layer.name] = obj;
            obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, MovingPicture.LayerSize(layer, sprite), new Vector2(layer.pivotX, layer.pivotY));
            var image = obj.AddComponent<Image>();
            image.sprite = sprite;
            image.raycastTarget = false;
        }
        animator = stage.AddComponent<Animator>();
        animator.AddClip(movie.ToClip());
        if (movie.audio != null)
        {
            soundtrack = stage.AddComponent<AudioPlayer>();
            soundtrack.clip = AssetLibrary.LoadClip(movie.audio);
        }
    }

    public void Play()
    {
        if (!isPrepared) Prepare();
        if (!isPrepared || film == null || stage == null) return;
        isPlaying = true;
        playTime = 0;
        stage.SetActive(true);
        animator!.Play(film.path);
        soundtrack?.Play();
        Trace.Emit("video", ("url", url), ("action", "play"));
    }

    public void Stop()
    {
        if (!isPlaying) return;
        isPlaying = false;
        playTime = 0;
        soundtrack?.Stop();
        stage?.SetActive(false);
        Trace.Emit("video", ("url", url), ("action", "stop"));
    }

    protected internal override void Update()
    {
        if (!isPlaying || film == null) return;
        playTime += GameTime.deltaTime;
        if (playTime < film.duration) return;
        Trace.Emit("video", ("url", url), ("action", "end"));
        // The handler runs before isLooping is read, so it can still decide whether the film
        // repeats.
        loopPointReached?.Invoke(this);
        if (isLooping)
        {
            // The overshoot is dropped: a 10 s film noticed at 10.02 s restarts from 0, in step
            // with the clip and sound.
            playTime = 0;
            animator!.Play(film.path);
            // Ending without a loop leaves the stage active, unlike Stop, which hides it.
            soundtrack?.Play();
        }
        else isPlaying = false;
    }
}
