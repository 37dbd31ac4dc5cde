namespace Cinderframe.Platform.Particles;

/// <summary>
/// Gives off particles of one kind. Playing, stopping and clearing reach the emitters below its node too. Its timing is worked
/// out from its settings alone, so it is the same whether or not anything draws.
/// </summary>
public sealed class ParticleEmitter : Visual
{
    private const int MostParticles = 600;

    /// <summary>A longer move in one frame is a pooled effect being put in its place, and leaves no trail.</summary>
    private const float LongestStride = 12;

    private readonly List<Particle> particles = [];
    private ParticleEmitter[]? family;
    private Light? flash;
    private Predicate<Particle>? isSpent;
    private float playedAt;
    private float aliveUntil = float.MinValue;
    private float owed;
    private bool hasBurst;
    private Vector3 lastPosition;

    public bool PlaysOnEnable { get; init; } = true;
    public float Delay { get; set; }

    /// <summary>Particles given off at once when play starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the node moves.</summary>
    public float PerUnit { get; set; }

    /// <summary>Seconds for which it emits, unless it loops.</summary>
    public float Duration { get; set; }

    /// <summary>Emits until it is stopped; with a duration, the burst comes again after each.</summary>
    public bool Loops { get; set; }

    public EmissionVolume From { get; set; }
    public float Radius { get; set; }
    public Vector3 Box { get; set; }

    /// <summary>Degrees off the main direction.</summary>
    public float Spread { get; set; } = 15;

    public Interval Life { get; set; } = new(0.5f, 0.5f);
    public Interval Speed { get; set; }
    public Interval Size { get; set; } = new(1, 1);

    /// <summary>Degrees a second, either way round.</summary>
    public Interval Spin { get; set; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed dies away: a particle travels its speed over its drag.</summary>
    public float Drag { get; set; }

    /// <summary>How far particles wander off their course.</summary>
    public float Turbulence { get; set; }

    /// <summary>Particles move with the node instead of staying behind.</summary>
    public bool IsLocal { get; set; }

    public ParticleShape Shape { get; set; }

    /// <summary>If set, each particle is a glowing ghost of this mesh, turned as the node was.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Colour over a particle's life; without it, white that fades out.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>Size at death over size at birth, approached quickly at first.</summary>
    public float Grow { get; set; } = 1;

    /// <summary>Above 0, a particle lies along its flight and is longer by the way it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Length over width, for particles that lie along their flight.</summary>
    public float Length { get; set; } = 1;

    /// <summary>Particles lie level instead of facing the camera.</summary>
    public bool OnGround { get; set; }

    /// <summary>Off for smoke, soot and debris, which hide what is behind them.</summary>
    public bool Additive { get; set; } = true;

    /// <summary>It and the emitters below it play on while game time stands still.</summary>
    public bool InRealTime { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether it, or an emitter below it, still emits or may have particles left.</summary>
    public bool IsAlive => Array.Exists(Family, static each => each.IsRunning && (each.IsPlaying || each.Now < each.aliveUntil));

    public IReadOnlyList<Particle> Particles => particles;

    /// <summary>Only the node's place: particles are culled one by one.</summary>
    public override Extent Bounds => Extent.Around(Node.Position, Radius);

    private float Now => InRealTime ? Clock.RealTime : Clock.Time;

    private float Delta => InRealTime ? Clock.RealDelta : Clock.Delta;

    private ParticleEmitter[] Family => family ??= [.. Node.AllInChildren<ParticleEmitter>(includeInactive: true)];

    public void Play()
    {
        foreach (var emitter in Family)
            emitter.Start();
    }

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop()
    {
        foreach (var emitter in Family)
            emitter.IsPlaying = false;
    }

    public void Clear()
    {
        foreach (var emitter in Family)
            emitter.Forget();
    }

    public void Emit(int count)
    {
        aliveUntil = Now + Life.Max;
        for (var i = 0; i < count && World.View.IsWatched; i++)
            Spawn(Vector3.Zero, 0);
    }

    public ParticlePose PoseOf(in Particle particle)
    {
        const float RestingHeight = 0.08f;
        var age = MathF.Max(0, Now - particle.BornAt);
        var share = MathF.Min(1, age / particle.Life);
        var slowing = MathF.Exp(-Drag * age);
        var travel = Drag > 0 ? (1 - slowing) / Drag : age;
        var fall = Drag > 0 ? (age - travel) / Drag : age * age / 2;
        var position = particle.Origin + particle.Velocity * travel + Wander(particle, age);
        var velocity = particle.Velocity * slowing;
        if (IsLocal)
            (position, velocity) = (Node.Position + Node.Rotation * position, Node.Rotation * velocity);
        position.Y -= Gravity * fall;
        velocity.Y -= Gravity * travel;
        if (Gravity > 0 && position.Y < RestingHeight)
            (position.Y, velocity.Y) = (RestingHeight, 0);

        var left = 1 - share;
        var color = Colors?.Evaluate(share) ?? Color.White.WithAlpha(left);
        var size = particle.Size * float.Lerp(Grow, 1, left * left);
        var roll = particle.Seed * MathF.Tau + particle.Spin * travel;
        return new ParticlePose(position, velocity, size, roll, color * particle.Tint);
    }

    protected override void OnCreated()
    {
        flash = Get<Light>();
        InRealTime |= Node.Parent?.GetInParents<ParticleEmitter>()?.InRealTime ?? false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Start();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
        Forget();
    }

    // After the frame, because a pooled effect is switched on first and put in its place afterwards.
    protected override void OnAfterFrame()
    {
        if (particles.Count > 0)
            particles.RemoveAll(isSpent ??= particle => Now >= particle.BornAt + particle.Life);
        var elapsed = Now - playedAt - Delay;
        if (!IsPlaying || elapsed < 0)
            return;

        aliveUntil = Now + Life.Max;
        if (World.View.IsWatched)
            EmitDue();
        hasBurst = true;
        if (elapsed < Duration)
            return;
        if (!Loops)
            IsPlaying = false;
        else if (Duration > 0)
            (playedAt, hasBurst) = (Now - Delay, false);
    }

    private void Start()
    {
        (IsPlaying, playedAt, hasBurst, owed) = (true, Now, false, 0);
        flash?.Flash();
    }

    private void Forget()
    {
        particles.Clear();
        aliveUntil = float.MinValue;
    }

    private void EmitDue()
    {
        var stride = Node.Position - lastPosition;
        lastPosition = Node.Position;
        if (!hasBurst || stride.Length() > LongestStride)
            stride = Vector3.Zero;
        if (!hasBurst)
            Emit(Burst);
        owed += Rate * Delta + PerUnit * stride.Length();
        var due = (int)owed;
        owed -= due;
        for (var i = 0; i < due; i++)
            Spawn(-stride * i / due, Delta * i / due);
    }

    private void Spawn(Vector3 lag, float age)
    {
        if (particles.Count >= MostParticles)
            return;
        var chance = World.View.Chance;
        var scale = Node.Scale.X;
        var (offset, direction) = Birthplace(chance);
        var isLevel = From is EmissionVolume.Dome or EmissionVolume.Column or EmissionVolume.Circle;
        var turn = IsLocal || isLevel ? Quaternion.Identity : Node.Rotation;
        var origin = Vector3.Transform(offset * scale, turn) + (IsLocal ? Vector3.Zero : Node.Position + lag);

        // Even a particle at rest keeps its direction, for the sake of shapes that point.
        var speed = Speed.Pick(chance) * scale;
        var velocity = Vector3.Transform(direction, turn) * (speed == 0 ? 1e-3f : speed);
        var spin = float.DegreesToRadians(Spin.Pick(chance)) * (chance.Value < 0.5f ? -1 : 1);
        particles.Add(new Particle(Now - age, Life.Pick(chance), origin, velocity, Node.Rotation, Size.Pick(chance) * scale,
            spin, Tint, chance.Value));
    }

    private (Vector3 Offset, Vector3 Direction) Birthplace(RandomSource chance)
    {
        var outwards = chance.OnSphere();
        var (sin, cos) = MathF.SinCos(chance.Value * MathF.Tau);
        var (lean, ahead) = MathF.SinCos(float.DegreesToRadians(Spread) * MathF.Sqrt(chance.Value));
        var reach = Radius * MathF.Sqrt(chance.Value);
        var upwards = outwards.WithY(MathF.Abs(outwards.Y));
        var forwards = new Vector3(cos * lean, sin * lean, ahead);
        return From switch
        {
            EmissionVolume.Sphere => (outwards * reach, outwards),
            EmissionVolume.Dome => (upwards * reach, upwards),
            EmissionVolume.Cone => (new Vector3(cos, sin, 0) * reach, forwards),
            EmissionVolume.Column => (new Vector3(cos, 0, sin) * reach, new Vector3(cos * lean, ahead, sin * lean)),
            EmissionVolume.Circle => (new Vector3(cos, 0, sin) * Radius, new Vector3(cos, 0, sin)),
            _ => (Box * new Vector3(chance.Value - 0.5f, chance.Value - 0.5f, chance.Value - 0.5f), forwards),
        };
    }

    private Vector3 Wander(in Particle particle, float age)
    {
        if (Turbulence == 0)
            return Vector3.Zero;
        var phase = new Vector3(particle.Seed * 37, particle.Seed * 91, particle.Seed * 53);
        return (Vector3.Sin(phase + new Vector3(3.1f, 2.3f, 3.7f) * age) - Vector3.Sin(phase)) * (Turbulence / 2);
    }
}
