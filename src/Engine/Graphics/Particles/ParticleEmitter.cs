namespace Fernhallow.Engine;

/// <summary>Throws out small meshes, in a burst or as a stream. Once out, they no longer follow the object.</summary>
public sealed class ParticleEmitter : Drawable
{
    // Particles are only looks, so they leave the game's dice alone.
    private static readonly Random Chance = new(1);

    public ParticleStyle Style = null!;

    /// <summary>Particles thrown at the moment it starts playing.</summary>
    public int Burst;

    /// <summary>Particles a second while it emits.</summary>
    public float Rate;

    /// <summary>Seconds that a stream lasts; 0 streams until it is stopped.</summary>
    public float Duration;

    public bool PlayOnStart = true;

    private Particle[] particles = [];
    private int count;
    private float elapsed, owed;
    private bool burstDue;

    public ParticleEmitter() => Shadows = ShadowMode.Off;

    public bool IsEmitting { get; private set; }

    /// <summary>Counts the calls of <see cref="Play"/>, for a guest's copy to follow.</summary>
    internal byte Cues { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public override Bounds Bounds
    {
        get
        {
            Vector3 min = Object.Position, max = min;
            foreach (ref readonly var particle in Particles)
            {
                min = Vector3.Min(min, particle.Position - new Vector3(particle.Size));
                max = Vector3.Max(max, particle.Position + new Vector3(particle.Size));
            }

            return new Bounds((min + max) / 2, max - min);
        }
    }

    /// <summary>Starts emitting, together with the emitters below it. One that is emitting already just goes on.</summary>
    public void Play()
    {
        foreach (var emitter in Object.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Cues++;
            emitter.Begin();
        }
    }

    /// <summary>Stops emitting, together with the emitters below it. What is already out lives on.</summary>
    public void Stop()
    {
        foreach (var emitter in Object.GetAllInChildren<ParticleEmitter>())
        {
            emitter.IsEmitting = emitter.burstDue = false;
        }
    }

    /// <summary>Drops what is out and plays from the beginning.</summary>
    public void Restart()
    {
        Stop();
        count = 0;
        Play();
    }

    internal void Follow(byte cues, bool streams)
    {
        if ((streams || cues != Cues) && Style is not null)
        {
            Begin();
        }

        IsEmitting &= streams || Rate <= 0 || Duration > 0;
        Cues = cues;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        count = 0;
        IsEmitting = false;
        if (PlayOnStart)
        {
            Begin();
        }
    }

    // Late, so that a burst comes from where its spawner has put it by the end of the frame.
    protected override void OnLateUpdate()
    {
        Fly(Clock.DeltaTime);
        if (!IsEmitting)
        {
            return;
        }

        owed += Rate * Clock.DeltaTime + (burstDue ? Burst : 0);
        for (burstDue = false; owed >= 1; owed--)
        {
            Emit();
        }

        elapsed += Clock.DeltaTime;
        IsEmitting = Rate > 0 && (Duration <= 0 || elapsed < Duration);
    }

    private static float Between((float Min, float Max) range) => range.Min + (range.Max - range.Min) * Chance.NextSingle();

    private void Begin()
    {
        if (!IsEmitting)
        {
            (IsEmitting, burstDue, elapsed, owed) = (true, true, 0, 0);
        }
    }

    private void Fly(float time)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            if ((particle.Age += time) >= particle.Lifetime)
            {
                particle = particles[--count];
                continue;
            }

            particle.Velocity = (particle.Velocity - Vector3.UnitY * Style.Gravity * time) * MathF.Exp(-Style.Drag * time);
            particle.Position += particle.Velocity * time;
            particle.Angle += float.DegreesToRadians(Style.Spin) * time;
        }
    }

    private void Emit()
    {
        if (count == particles.Length)
        {
            Array.Resize(ref particles, Math.Max(Math.Max(Burst, 4), count * 2));
        }

        var way = Direction(Style.Spread);
        particles[count++] = new Particle
        {
            Position = Object.Position + way * Style.Radius,
            Velocity = way * Between(Style.Speed),
            Axis = Direction((0, 180)),
            Angle = Style.Spin == 0 ? 0 : Between((0, MathF.Tau)),
            Lifetime = Between(Style.Lifetime),
            Size = Between(Style.Size),
            Tint = Style.Colors[Chance.Next(Style.Colors.Length)],
            Spreads = Style.Spreads,
        };
    }

    private static Vector3 Direction((float Min, float Max) fromUp)
    {
        var (side, up) = MathF.SinCos(float.DegreesToRadians(Between(fromUp)));
        var (x, z) = MathF.SinCos(Between((0, MathF.Tau)));
        return new Vector3(x * side, up, z * side);
    }
}
