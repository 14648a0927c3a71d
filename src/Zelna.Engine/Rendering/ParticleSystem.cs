using System.Numerics;

namespace Zelna.Engine.Rendering;

/// <summary>
/// A small particle effect drawn as camera-facing sprites with its material. While playing it
/// lets out <see cref="EmissionRate"/> particles a second and its <see cref="Bursts"/> in each
/// cycle of <see cref="Duration"/> seconds (again and again when <see cref="Loop"/>); each
/// particle starts in a cone along the object's +z, falls with <see cref="GravityModifier"/>,
/// fades through the colour over life and dies after its lifetime. Particles live in a pool of
/// <see cref="MaxParticles"/> made up front, so a running effect allocates nothing. With
/// <see cref="PlayOnAwake"/> it restarts whenever its object is switched on.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    const float Gravity = 9.81f;

    Particle[] pool = new Particle[100];
    ParticleBurst[] bursts = [];
    int count;
    float cycleTime;
    float emitCarry;
    int nextBurst;
    bool playing;
    bool emitting;
    RenderModule? module;

    public int MaxParticles
    {
        get => pool.Length;
        set
        {
            int size = Math.Max(1, value);
            if (size == pool.Length) return;
            Array.Resize(ref pool, size);
            count = Math.Min(count, size);
        }
    }

    /// <summary>Seconds in one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    public bool Loop { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Particles a second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>The bursts of a cycle, kept in time order.</summary>
    public ParticleBurst[] Bursts
    {
        get => bursts;
        set
        {
            bursts = value is null ? [] : (ParticleBurst[])value.Clone();
            Array.Sort(bursts, static (a, b) => a.Time.CompareTo(b.Time));
        }
    }

    public FloatRange StartLifetime { get; set; } = new(5f);

    public FloatRange StartSpeed { get; set; } = new(5f);

    public FloatRange StartSize { get; set; } = new(1f);

    public ColorRange StartColor { get; set; } = new(Color.White);

    /// <summary>Multiples of the earth's pull; 0 floats, 1 falls.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Colour at birth and at death, multiplied into each particle's start colour.</summary>
    public Color ColorOverLifeStart { get; set; } = Color.White;

    public Color ColorOverLifeEnd { get; set; } = Color.White;

    /// <summary>Size at death as a multiple of the start size.</summary>
    public float SizeOverLifeEnd { get; set; } = 1f;

    /// <summary>Half-angle in degrees of the cone particles leave in (0: straight along +z; 90: a hemisphere).</summary>
    public float ShapeAngle { get; set; } = 25f;

    /// <summary>Radius of the disc, across the object's xy plane, particles start from.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Particles keep their world place when the object moves (smoke left behind); else they move with it.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Playing: emitting, or waiting for a finished cycle's particles to die.</summary>
    public bool IsPlaying => playing;

    public bool IsEmitting => emitting;

    public int ParticleCount => count;

    /// <summary>The live particles, for drawing.</summary>
    public ReadOnlySpan<Particle> Particles => pool.AsSpan(0, count);

    /// <summary>Playing or holding live particles.</summary>
    public bool HasWork => playing || count > 0;

    /// <summary>Starts (or resumes) emitting from the start of a cycle.</summary>
    public void Play()
    {
        if (!emitting)
        {
            cycleTime = 0f;
            emitCarry = 0f;
            nextBurst = 0;
        }
        playing = emitting = true;
    }

    /// <summary>Stops emitting; live particles run out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        playing = !clear && count > 0;
        if (clear) Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Lets out particles at once, playing or not; beyond the pool's room they are dropped.</summary>
    public void Emit(int particles)
    {
        for (int i = 0; i < particles && count < pool.Length; i++) Spawn();
    }

    /// <summary>Where a particle is in the world.</summary>
    public Vector3 WorldPosition(in Particle p) => WorldSpace ? p.Position : Transform.TransformPoint(p.Position);

    public Color ColorOf(in Particle p) => p.StartColor * Color.Lerp(ColorOverLifeStart, ColorOverLifeEnd, p.LifeFraction);

    public float SizeOf(in Particle p) => p.StartSize * (1f + (SizeOverLifeEnd - 1f) * p.LifeFraction);

    internal override void RendererEnabled()
    {
        if (!PlayOnAwake) return;
        Clear();
        emitting = false;
        Play();
    }

    protected override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Advances the effect by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Age(dt);
        if (emitting) RunCycle(dt);
        if (playing && !emitting && count == 0) playing = false;
    }

    void Age(float dt)
    {
        var fall = new Vector3(0f, -Gravity * GravityModifier * dt, 0f);
        if (!WorldSpace && fall != Vector3.Zero) fall = Vector3.Transform(fall, Quaternion.Inverse(Transform.Rotation));
        for (int i = 0; i < count;)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                pool[i] = pool[--count]; // order does not matter; keep the live ones packed
                continue;
            }
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    void RunCycle(float dt)
    {
        cycleTime += dt;
        emitCarry += EmissionRate * dt;
        int due = (int)emitCarry;
        emitCarry -= due;
        Emit(due);
        FireBursts(Math.Min(cycleTime, Duration));
        if (cycleTime < Duration) return;
        if (Loop)
        {
            cycleTime -= Duration;
            nextBurst = 0;
            FireBursts(cycleTime);
        }
        else emitting = false;
    }

    void FireBursts(float upTo)
    {
        while (nextBurst < bursts.Length && bursts[nextBurst].Time <= upTo) Emit(bursts[nextBurst++].Count);
    }

    void Spawn()
    {
        module ??= EngineRuntime.Current.Module<RenderModule>();
        var random = module.EffectsRandom;
        float angle = Math.Clamp(ShapeAngle, 0f, 180f) * MathF.PI / 180f;
        // A direction inside the cone about +z, spread evenly over the cap it covers.
        float cosTheta = 1f - random.Value * (1f - MathF.Cos(angle));
        float sinTheta = MathF.Sqrt(Math.Max(0f, 1f - cosTheta * cosTheta));
        float phi = random.Value * MathF.Tau;
        var direction = new Vector3(sinTheta * MathF.Cos(phi), sinTheta * MathF.Sin(phi), cosTheta);
        float r = ShapeRadius * MathF.Sqrt(random.Value);
        var offset = new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), 0f);
        float speed = StartSpeed.Pick(random);

        ref var p = ref pool[count++];
        if (WorldSpace)
        {
            p.Position = Transform.TransformPoint(offset);
            p.Velocity = Transform.TransformDirection(direction) * speed;
        }
        else
        {
            p.Position = offset;
            p.Velocity = direction * speed;
        }
        p.Age = 0f;
        p.Lifetime = Math.Max(1e-3f, StartLifetime.Pick(random));
        p.StartSize = StartSize.Pick(random);
        p.StartColor = StartColor.Pick(random);
    }

    protected internal override void OnCloned(Component original, CloneMap map)
    {
        base.OnCloned(original, map);
        module = null;
    }
}
