namespace Tollbridge.Engine;

/// <summary>
/// Smoke, sparks, dust and drops, thrown along the object's forward axis (turn it -90° about X to throw upwards).
/// A particle's path follows from its age alone, so nothing is simulated while nobody looks.
/// </summary>
public sealed class Particles : Effect
{
    /// <summary>Starts whenever the component becomes enabled and active.</summary>
    public bool PlaysOnWake;

    /// <summary>Off, emission ends after <see cref="Duration"/>.</summary>
    public bool Loop = true;

    public float Duration = 0.5f;

    /// <summary>Particles a second.</summary>
    public float Rate = 10;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst;

    public int MaxCount = 100;
    public float Lifetime = 1;
    public float Speed = 1;

    /// <summary>Degrees by which a particle may stray from the forward axis; 180 throws all round.</summary>
    public float Spread;

    /// <summary>The share by which each particle's speed and size may fall short.</summary>
    public float Variation;

    /// <summary>The box in which particles are born, in the object's space.</summary>
    public Vector3 Area;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity;

    /// <summary>Width at birth, in metres.</summary>
    public float Size = 0.1f;

    /// <summary>Width at death, as a multiple of <see cref="Size"/>.</summary>
    public float Growth = 1;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public Color Color = Color.White;
    public bool FadesOut = true;

    /// <summary>Living particles move with the object instead of staying where they were thrown.</summary>
    public bool FollowsOwner;

    /// <summary>A solid shape about a metre across for each particle. Without one they are soft discs.</summary>
    public Mesh? Mesh;

    public Material? Material;

    [NotCopied]
    Queue<Particle>? living;

    [NotCopied]
    double startedAt, endsAt;

    int born;

    /// <summary>Whether new particles are being thrown.</summary>
    public bool IsPlaying => Time.Elapsed < endsAt;

    /// <summary>Starts this effect and those of the object's children. A loop that already runs goes on undisturbed.</summary>
    public void Play()
    {
        foreach (Particles effect in Owner.GetAllInChildren<Particles>())
        {
            effect.Start();
        }
    }

    /// <summary>Ends emission here and in the children. Living particles run out, unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        if (IsPlaying || (clear && living?.Count > 0) || Owner.Children.Count > 0)
        {
            StopUnder(Owner, clear);
        }
    }

    public override void Draw(IDrawQueue queue)
    {
        double now = Time.Elapsed;
        float reach = (Speed + MathF.Abs(Gravity) * Lifetime) * Lifetime + Area.Length() + Size * Growth;
        if (endsAt == 0 || now > endsAt + Lifetime || !queue.Sees(Position, reach * Owner.WorldScale.X))
        {
            return;
        }

        Emit(now);
        foreach (Particle particle in living!)
        {
            Draw(queue, particle, (float)(now - particle.BornAt));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnWake)
        {
            Start();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    static void StopUnder(SceneObject root, bool clear)
    {
        if (root.Get<Particles>() is { } effect)
        {
            effect.endsAt = Math.Min(effect.endsAt, Time.Elapsed);
            if (clear)
            {
                effect.Clear();
            }
        }

        for (int i = 0; i < root.Children.Count; i++)
        {
            StopUnder(root.Children[i], clear);
        }
    }

    /// <summary>A number from 0 to 1 fixed by its arguments; looks must not draw on the game's own run of chance.</summary>
    static float Scatter(int seed, int aspect) => (HashCode.Combine(seed, aspect) & 0xFFFF) / 65535f;

    static Vector3 ScatterVector(int seed, int aspect) =>
        new Vector3(Scatter(seed, aspect), Scatter(seed, aspect + 1), Scatter(seed, aspect + 2)) - new Vector3(0.5f);

    void Start()
    {
        if (Loop && IsPlaying)
        {
            return;
        }

        startedAt = Time.Elapsed;
        endsAt = Loop ? double.PositiveInfinity : startedAt + Duration;
        born = 0;
    }

    void Clear()
    {
        endsAt = 0;
        living?.Clear();
    }

    void Emit(double now)
    {
        living ??= [];
        while (living.TryPeek(out Particle oldest) && now - oldest.BornAt >= Lifetime)
        {
            living.Dequeue();
        }

        int due = Burst + (int)((Math.Min(now, endsAt) - startedAt) * Rate);
        for (born = Math.Max(born, due - MaxCount); born < due; born++)
        {
            double bornAt = born < Burst ? startedAt : startedAt + (born - Burst + 1) / Rate;
            if (now - bornAt < Lifetime && living.Count < MaxCount)
            {
                living.Enqueue(new Particle(bornAt, HashCode.Combine(born, startedAt, Position), Owner.Matrix));
            }
        }
    }

    void Draw(IDrawQueue queue, in Particle particle, float age)
    {
        int seed = particle.Seed;
        float life = age / Lifetime;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Spread) * MathF.Sqrt(Scatter(seed, 0)));
        (float y, float x) = MathF.SinCos(Scatter(seed, 1) * MathF.Tau);
        Vector3 flight = new Vector3(x * sin, y * sin, cos) * Speed * (1 - Variation * Scatter(seed, 2)) * age;
        Matrix4x4 source = FollowsOwner ? Owner.Matrix : particle.Source;
        Vector3 place = Vector3.Transform(Area * ScatterVector(seed, 3) + flight, source) - Vector3.UnitY * (Gravity * age * age / 2);

        float size = Size * float.Lerp(1, Growth, life) * (1 - Variation * Scatter(seed, 6)) * source.X.AsVector3().Length();
        float angle = float.DegreesToRadians(Spin * age) + Scatter(seed, 7) * MathF.Tau;
        Quaternion turn = Mesh is null ? queue.Facing : Quaternion.CreateFromAxisAngle(ScatterVector(seed, 8).Normalized, angle);
        Material material = Material ?? (Mesh is null ? EffectShapes.Soft : Material.Default);

        // What cannot turn see-through shrinks away instead.
        float left = FadesOut ? 1 - life : 1;
        Matrix4x4 pose = Matrix4x4.CreateScale(material.Transparent ? size : size * MathF.Min(1, left * 4))
            * Matrix4x4.CreateFromQuaternion(turn);
        pose.Translation = place;
        queue.Add(Mesh ?? EffectShapes.Puff, material, pose, Color with { A = Color.A * left });
    }

    readonly record struct Particle(double BornAt, int Seed, Matrix4x4 Source);
}
