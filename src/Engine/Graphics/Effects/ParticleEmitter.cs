using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>
/// Sends out puffs that face the camera: smoke, flames, dust, sparks. Without a texture on its material they are soft discs.
/// Nothing is simulated while no renderer is attached.
/// </summary>
public sealed class ParticleEmitter : BatchRenderer
{
    /// <summary>A longer move in one frame is a jump, and leaves no puffs along the way.</summary>
    private const float LongestStride = 200;

    /// <summary>Puffs fade out as they grow from this share of the view's height to twice that: they would blind and cost dearly.</summary>
    private const float LargestShareOfView = 0.5f;

    /// <summary>Quality levels with less detail than this get fewer puffs.</summary>
    private const float FullRateDetail = 0.6f;

    /// <summary>Steps of the golden ratio never bunch up, however many of them are left out.</summary>
    private const float RankStep = 0.618034f;

    private const float FirstMergeGrowth = 1.5f;

    private static readonly Texture SoftDisc = Texture.Generate("Soft disc", 64, 64, (u, v) =>
    {
        float inside = MathF.Max(0, 1 - (4 * new Vector2(u - 0.5f, v - 0.5f).LengthSquared()));
        return new Color(1, 1, 1, inside * inside);
    });

    private readonly List<Particle> particles = [];
    private Vector3 lastPosition;
    private float owed;
    private float nextRank;
    private bool hasBurst;

    /// <summary>While false no new puffs appear; the live ones play out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Puffs per second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Puffs sent out at once each time the emitter is enabled.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 400;

    /// <summary>Seconds. A life of 0 emits nothing.</summary>
    public float MinLife { get; set; } = 1;

    public float MaxLife { get; set; } = 1;

    /// <summary>Sets both ends of the life's range.</summary>
    public float Life
    {
        get => MaxLife;
        set => MinLife = MaxLife = value;
    }

    /// <summary>The width of a new puff, in world units.</summary>
    public float MinSize { get; set; } = 1;

    public float MaxSize { get; set; } = 1;

    /// <summary>The size at the end of life, as a multiple of that at the start.</summary>
    public float Growth { get; set; } = 1;

    public ColorRamp ColorOverLife { get; set; } = ColorRamp.FadeOut;

    /// <summary>The start velocity, along the emitter's own axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The most that chance adds to the start velocity, along each of the emitter's axes.</summary>
    public Vector3 RandomVelocity { get; set; }

    /// <summary>The radii of the ellipsoid that puffs start in.</summary>
    public Vector3 Spread { get; set; }

    /// <summary>Gravity, buoyancy or wind, in the space that the puffs live in.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The rate per second at which puffs lose speed.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest that a puff turns, in degrees per second.</summary>
    public float Spin { get; set; }

    /// <summary>Whether puffs stay where they were left, as smoke does, or travel with the emitter, as a flame does.</summary>
    public bool InWorldSpace { get; set; } = true;

    /// <summary>
    /// Puffs nearer to the camera than this grow fainter the nearer they are, by the square of the distance, so that one passing
    /// close to the lens is all but gone rather than a see-through sheet across the view.
    /// </summary>
    public float ThinsWithin { get; set; }

    /// <summary>Drops ever more puffs as they grow. In a dense trail the rest cover the same air, for a fraction of the drawing.</summary>
    public bool MergesPuffs { get; set; }

    public void Emit(int count)
    {
        for (int i = 0; i < count && Drawing.IsActive; i++)
        {
            Spawn(Transform.Position, age: 0);
        }
    }

    public void Clear() => particles.Clear();

    public override bool IsSeenBy(Camera camera) => particles.Count > 0 && base.IsSeenBy(camera);

    public override void Fill(TriangleBatch batch, Camera? camera)
    {
        Transform eye = camera!.Transform;
        (Vector3 eyePosition, Vector3 right, Vector3 up, Vector3 forward) = (eye.Position, eye.Right, eye.Up, eye.Forward);
        Matrix4x4 toWorld = InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        float viewHeight = 2 * camera.HalfSizeAt(1).Y;
        batch.Use(Material?.MainTexture ?? SoftDisc);
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            Vector3 centre = Vector3.Transform(particle.Position, toWorld);
            float distance = Vector3.Dot(centre - eyePosition, forward);
            float progress = particle.Age / particle.Life;
            float growth = float.Lerp(1, Growth, progress);
            float size = particle.Size * growth;
            float fade = camera.Orthographic ? 1 : MathF.Min(1, 2 - (size / (distance * viewHeight * LargestShareOfView)));
            fade *= MergesPuffs ? 1 - Maths.InverseLerp(1, 2, particle.Rank * growth / FirstMergeGrowth) : 1;
            fade *= distance < ThinsWithin ? distance * distance / (ThinsWithin * ThinsWithin) : 1;
            if (distance > 0 && fade > 0)
            {
                Color color = ColorOverLife.At(progress);
                (float sin, float cos) = MathF.SinCos(particle.Angle);
                Vector3 across = ((right * cos) + (up * sin)) * (size / 2);
                Vector3 along = ((up * cos) - (right * sin)) * (size / 2);
                AddPuff(batch, centre, across, along, color with { A = color.A * fade });
            }
        }
    }

    protected override void OnEnabled()
    {
        lastPosition = Transform.Position;
        owed = 0;
    }

    protected override void OnDisabled()
    {
        Clear();
        hasBurst = false;
    }

    protected override void OnCopied()
    {
        Clear();
        hasBurst = false;
    }

    protected override void OnLateFrame()
    {
        if (!Drawing.IsActive)
        {
            return;
        }

        Advance(Clock.Delta);
        if (Emitting)
        {
            EmitAlongPath(Clock.Delta);
        }

        lastPosition = Transform.Position;
    }

    private static void AddPuff(TriangleBatch batch, Vector3 centre, Vector3 across, Vector3 along, Color color)
    {
        batch.AddQuad(
            batch.AddVertex(centre - across + along, Vector2.Zero, color),
            batch.AddVertex(centre + across + along, Vector2.UnitX, color),
            batch.AddVertex(centre + across - along, Vector2.One, color),
            batch.AddVertex(centre - across - along, Vector2.UnitY, color));
    }

    private static Vector3 InsideUnitBall()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Dice.Cosmetic.Range(-1f, 1f), Dice.Cosmetic.Range(-1f, 1f), Dice.Cosmetic.Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);

        return point;
    }

    private void Advance(float seconds)
    {
        float keptSpeed = MathF.Exp(-Drag * seconds);
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int living = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Life)
            {
                particle.Velocity = (particle.Velocity * keptSpeed) + (Acceleration * seconds);
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                all[living++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, living);
    }

    /// <summary>Spreads the frame's puffs over the way travelled, so that a fast emitter leaves an even trail at any frame rate.</summary>
    private void EmitAlongPath(float seconds)
    {
        if (!hasBurst)
        {
            hasBurst = true;
            Emit(Burst);
        }

        Vector3 position = Transform.Position;
        Vector3 from = Vector3.Distance(lastPosition, position) > LongestStride ? position : lastPosition;
        float rate = Rate * MathF.Min(1, Quality.Current.Detail / FullRateDetail);
        owed += rate * seconds;
        while (owed >= 1)
        {
            owed--;
            float age = owed / rate;
            Spawn(Vector3.Lerp(position, from, age / seconds), age);
        }
    }

    private void Spawn(Vector3 origin, float age)
    {
        float life = Dice.Cosmetic.Range(MinLife, MaxLife);
        if (life <= age || particles.Count >= MaxParticles)
        {
            return;
        }

        Quaternion axes = InWorldSpace ? Transform.Rotation : Quaternion.Identity;
        Vector3 velocity = Vector3.Transform(Velocity + (InsideUnitBall() * RandomVelocity), axes);
        Vector3 start = Vector3.Transform(InsideUnitBall() * Spread, axes) + (InWorldSpace ? origin : Vector3.Zero);
        nextRank = (nextRank + RankStep) % 1;
        particles.Add(new Particle
        {
            Position = start + (velocity * age),
            Velocity = velocity,
            Age = age,
            Life = life,
            Size = Dice.Cosmetic.Range(MinSize, MaxSize),
            Angle = Dice.Cosmetic.Range(0, MathF.Tau),
            Spin = float.DegreesToRadians(Dice.Cosmetic.Range(-Spin, Spin)),
            Rank = nextRank,
        });
    }
}
