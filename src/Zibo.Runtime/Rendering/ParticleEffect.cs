/*
 * Simulates a list of particles and draws each as a textured quad. Play starts emission and spawns
 * the burst; Update spawns at the steady rate, then ages, moves and removes particles. Draw
 * handles emitters without a RectTransform through the camera, while DrawInCanvas handles those on
 * a canvas. Positions are stored in world or canvas space, not relative to the emitter, so
 * particles in flight do not follow it when it moves.
 */
using System.Numerics;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Runtime.Rendering;

/// <summary>
/// A simple particle emitter: a burst when played and a steady rate while playing; each particle flies from the
/// emitter with a random speed and direction, falls with gravity, spins, shrinks or grows and fades out. On an
/// interface object it works in reference pixels and is drawn with the interface; elsewhere in world units.
/// </summary>
public sealed class ParticleEffect : WorldRenderer
{
    public Sprite[] sprites = Array.Empty<Sprite>();
    public Color[] colors = { Color.white };
    public bool playOnAwake;
    public bool looping = true;
    /// <summary>Seconds of emission for an effect that does not loop.</summary>
    public float duration = 1f;
    public float emissionRate = 10f;
    public int burstCount;
    /// <summary>
    /// In this and the other ranges X is one end and Y the other; Between picks a value for each
    /// particle at spawn.
    /// </summary>
    public Vector2 lifetime = new(1f, 1.5f);
    public Vector2 speed = new(1f, 2f);
    public Vector2 size = new(0.3f, 0.5f);
    /// <summary>Range of launch directions, degrees counter-clockwise from the right.</summary>
    public Vector2 angle = new(0f, 360f);
    public Vector2 rotationSpeed = Vector2.Zero;
    public Vector2 gravity = Vector2.Zero;
    public float endScale = 1f;
    public bool fadeOut = true;
    public int maxParticles = 300;

    struct Particle
    {
        public Vector2 position, velocity;
        public float age, life, size, rotation, spin;
        public Color color;
        public Sprite sprite;
    }

    readonly List<Particle> particles = new();
    /// <summary>
    /// Replaced in Awake; until then the fixed seed gives the same sequence for every emitter.
    /// </summary>
    Random random = new(0);
    bool emitting;
    /// <summary>
    /// emitted holds the part of a particle still owed between frames; elapsed counts seconds since
    /// Play.
    /// </summary>
    float emitted, elapsed;

    public bool isPlaying => emitting;
    public int particleCount => particles.Count;

    protected internal override void Awake()
    {
        // Must come before Play, whose burst already draws random values.
        random = GameRandom.CreateStream();
        if (playOnAwake) Play();
    }

    public void Play()
    {
        emitting = true;
        elapsed = 0;
        emitted = 0;
        // Playing again restarts the clock and adds another burst, while particles already in
        // flight remain.
        for (var i = 0; i < burstCount; i++) Spawn();
    }

    /// <summary>Stops emitting; particles in flight finish their lives.</summary>
    public void Stop() => emitting = false;

    public void Clear() => particles.Clear();

    protected internal override void Update()
    {
        var dt = GameTime.deltaTime;
        if (emitting)
        {
            elapsed += dt;
            // Carrying the fraction keeps the rate independent of frame length: at 10 per second
            // and 0.016 s frames, 0.16 is added each time and the first particle comes on the
            // seventh frame.
            emitted += emissionRate * dt;
            while (emitted >= 1f)
            {
                emitted -= 1f;
                Spawn();
            }
            // Checked after spawning, so the frame that reaches the duration still emits its
            // share.
            if (!looping && elapsed >= duration) emitting = false;
        }
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.age += dt;
            if (p.age >= p.life)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.velocity += gravity * dt;
            p.position += p.velocity * dt;
            p.rotation += p.spin * dt;
            // Particle is a struct and p is a copy, so the changes are lost unless written back.
            particles[i] = p;
        }
    }

    void Spawn()
    {
        // Particles over the limit are dropped, not queued. With no sprites there is nothing to
        // pick from below.
        if (particles.Count >= maxParticles || sprites.Length == 0) return;
        // Converts degrees to radians; 90 launches straight up, since y points up in both spaces.
        var direction = Between(angle) * MathF.PI / 180f;
        var origin = GetComponent<RectTransform>() is { } rect ? Centre(rect) : new Vector2(transform.position.X, transform.position.Y);
        particles.Add(new Particle
        {
            position = origin,
            velocity = new Vector2(MathF.Cos(direction), MathF.Sin(direction)) * Between(speed),
            life = Between(lifetime),
            size = Between(size),
            spin = Between(rotationSpeed),
            rotation = (float)random.NextDouble() * 360f,
            color = colors.Length == 0 ? Color.white : colors[random.Next(colors.Length)],
            sprite = sprites[random.Next(sprites.Length)],
        });
    }

    static Vector2 Centre(RectTransform rect)
    {
        var (min, max) = rect.canvasRect;
        return (min + max) / 2f;
    }

    /// <summary>
    /// Equal ends give that exact value; 0.3 and 0.5 with a draw of 0.5 give 0.4.
    /// </summary>
    float Between(Vector2 range) => range.X + (float)random.NextDouble() * (range.Y - range.X);

    (Color tint, float scale) Look(in Particle p)
    {
        // The share of life used, which scales size linearly: with endScale 0.5, a particle
        // halfway through its life is drawn at 0.75 of its size.
        var t = p.age / p.life;
        var tint = fadeOut ? p.color.WithAlpha(p.color.a * (1f - t)) : p.color;
        return (tint, 1f + (endScale - 1f) * t);
    }

    internal override void Draw(IRenderBackend backend, Camera camera)
    {
        // Emitters with a RectTransform hold canvas positions, which the camera would misplace.
        if (GetComponent<RectTransform>() != null) return;
        foreach (var p in particles)
        {
            var (tint, scale) = Look(p);
            var px = p.size * scale * camera.pixelsPerUnit;
            DrawOne(backend, p, camera.WorldToScreen(p.position), px, tint);
        }
    }

    internal void DrawInCanvas(IRenderBackend backend, float alpha, float canvasScale)
    {
        var canvas = GetComponent<RectTransform>()?.canvas;
        if (canvas == null) return;
        foreach (var p in particles)
        {
            var (tint, scale) = Look(p);
            // Flips y from the canvas's upward axis to the screen's downward one: on a canvas 1080
            // high at scale 0.5, y 1000 lands at pixel 40.
            var screen = new Vector2(p.position.X * canvasScale, (canvas.size.Y - p.position.Y) * canvasScale);
            // The alpha passed in multiplies the particle's own fade.
            DrawOne(backend, p, screen, p.size * scale * canvasScale, tint.WithAlpha(tint.a * alpha));
        }
    }

    static void DrawOne(IRenderBackend backend, in Particle p, Vector2 centre, float width, Color tint)
    {
        // Skips particles under half a pixel wide or fully faded.
        if (width < 0.5f || tint.a <= 0) return;
        // Size is the width; height follows the picture's proportions, so 10 wide from a 64 by 32
        // picture gives 5.
        var height = width * p.sprite.pixelSize.Y / p.sprite.pixelSize.X;
        var texture = SpriteTextures.Get(backend, p.sprite, width);
        // Negated because particle angles grow counter-clockwise, like the launch angle, while the
        // quad's rotation is clockwise.
        backend.DrawSprite(texture, new SpriteQuad(centre, new Vector2(width, height), -p.rotation, false, false, tint));
    }

    public override (Vector2 min, Vector2 max)? ScreenBounds(Camera camera) => null;
}
