using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>Bursts and streams of particles. They are decoration: they never touch the match's random numbers.</summary>
public sealed class Particles(ParticleStyle style) : MeshSource(style.Material)
{
    const int MostAlive = 2000;

    static int nextSeed;

    readonly List<Particle> alive = [];
    readonly Mesh mesh = new(MeshKind.Billboard);
    readonly RandomStream random = new(nextSeed++);
    float streamLeft;
    float owed;
    Vector3 lastPlace;

    public ParticleStyle Style { get; } = style;

    /// <summary>Multiplies every length of the style: the scene's units in a metre.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Keeps the particles in the x-y plane, for a 2D scene.</summary>
    public bool IsFlat { get; set; }

    /// <summary>Plays whenever the object is shown.</summary>
    public bool PlayOnEnable { get; set; }

    public int Count => alive.Count;

    /// <summary>True until the stream has ended and the last particle is gone.</summary>
    public bool IsPlaying => streamLeft > 0 || alive.Count > 0;

    public override Matrix4x4 Pose => Matrix4x4.Identity;

    /// <summary>Lets out the style's burst and starts its stream.</summary>
    public void Play()
    {
        lastPlace = Transform.Position;
        streamLeft = Style.Rate > 0 ? Style.Duration : 0;
        Emit(lastPlace);
    }

    /// <summary>Ends the stream; the particles in the air live on.</summary>
    public void Stop() => streamLeft = 0;

    /// <summary>Ends the stream and removes every particle.</summary>
    public void Clear()
    {
        Stop();
        alive.Clear();
    }

    /// <summary>Lets out a burst at any place in the world, so that one effect can serve every bounce.</summary>
    public void Emit(Vector3 place, int? count = null)
    {
        for (int i = count ?? Style.Burst; i > 0; i--)
            Spawn(place);
    }

    public override Mesh CurrentMesh()
    {
        mesh.Clear();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            float share = particle.Age / particle.Lifetime;
            var color = Color.Lerp(particle.Color, Style.EndColor ?? particle.Color, share);
            float opacity = share <= Style.FadeFrom ? 1 : (1 - share) / (1 - Style.FadeFrom);
            float half = float.Lerp(Style.StartSize, Style.EndSize, share) * particle.Size / 2;
            float angle = particle.Spin * (particle.Age + particle.Lifetime);
            var (sin, cos) = MathF.SinCos(angle);
            float flip = Style.Tumbles ? 0.7f * MathF.Cos(angle * 2.3f) : 1;
            Vector2 right = new Vector2(cos, sin) * half, up = new Vector2(-sin, cos) * half * flip;
            mesh.AddBillboard(particle.Position, right, up, color.WithAlpha(color.A * opacity));
        }

        return mesh;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        Move(Time.Delta);
        if (streamLeft > 0)
            Stream(Time.Delta);
    }

    void Move(float delta)
    {
        var pull = Style.Gravity * Scale * delta;
        float kept = MathF.Exp(-Style.Drag * delta);
        int count = 0;
        var all = CollectionsMarshal.AsSpan(alive);
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * delta;
            if (particle.Age < particle.Lifetime)
                all[count++] = particle;
        }

        CollectionsMarshal.SetCount(alive, count);
    }

    void Stream(float delta)
    {
        owed += Style.Rate * Math.Min(delta, streamLeft);
        streamLeft -= delta;
        int count = (int)owed;
        owed -= count;

        // Spread along the way travelled, so that a fast emitter leaves no gaps.
        var place = Transform.DrawMatrix.Translation;
        for (int i = 1; i <= count; i++)
            Spawn(Vector3.Lerp(lastPlace, place, (float)i / count));
        lastPlace = place;
    }

    void Spawn(Vector3 place)
    {
        if (alive.Count >= MostAlive)
            return;

        var offset = Direction(180) * random.Range(0, Style.Radius) + new Vector3(Signed(), Signed(), Signed()) * Style.Area / 2;
        alive.Add(new Particle
        {
            Position = place + Vector3.Transform(offset, Transform.Rotation) * Scale,
            Velocity = Vector3.Transform(Direction(Style.Spread), Transform.Rotation) * Varied(Style.Speed * Scale),
            Lifetime = Varied(Style.Lifetime),
            Size = Varied(Scale),
            Spin = float.DegreesToRadians(Style.Spin) * Signed(),
            Color = Style.Colors[random.Range(0, Style.Colors.Count)],
        });
    }

    Vector3 Direction(float spread)
    {
        if (IsFlat)
        {
            var (x, y) = float.SinCosPi(Signed() * spread / 180);
            return new Vector3(x, y, 0);
        }

        float rise = random.Range(float.CosPi(spread / 180), 1f);
        float reach = MathF.Sqrt(Math.Max(0, 1 - rise * rise));
        var (sin, cos) = float.SinCosPi(Signed());
        return new Vector3(sin * reach, rise, cos * reach);
    }

    float Signed() => random.Range(-1f, 1f);

    float Varied(float value) => value * random.Range(1 - Style.Variety, 1f);

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
    }
}
