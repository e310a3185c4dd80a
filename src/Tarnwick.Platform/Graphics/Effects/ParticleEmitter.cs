namespace Tarnwick.Platform.Graphics;

/// <summary>What a particle is drawn as.</summary>
public enum ParticleLook
{
    /// <summary>A soft, lit disc: smoke, dust, mist.</summary>
    Puff,

    /// <summary>A hard, lit, tumbling flake: sawdust, grit, drops.</summary>
    Chip,

    /// <summary>Gives its own light: flames, sparks.</summary>
    Glow,
}

/// <summary>One particle, in world space. <see cref="Age"/> runs from 0 to 1 over its life.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Spin);

/// <summary>Throws particles along its object's forward direction, steadily or in bursts.</summary>
public sealed class ParticleEmitter : Drawn<ParticleEmitter>
{
    public ParticleLook look;
    public bool emitting = true;
    public float perSecond = 10;
    public int burstCount = 12;
    public int capacity = 64;
    public float lifetime = 1;
    public float speed = 1;

    /// <summary>How far from straight ahead a particle may leave, in degrees.</summary>
    public float spread = 20;

    /// <summary>How far from the object a particle may start.</summary>
    public float radius;
    public Vector3 acceleration;
    public float drag;
    public float startSize = 0.1f;
    public float endSize = 0.1f;
    public Color startColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0);

    // Its own dice, so that what is only for show never changes how a game goes.
    private Random? random;
    private Particle[] particles = [];
    private int count;
    private float owed;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Each particle lives a little more or less than <see cref="lifetime"/>, but never longer than this.</summary>
    public float LongestLifetime => lifetime * 1.15f;

    public void Burst()
    {
        for (var i = 0; i < burstCount; i++)
            Emit();
    }

    public void Clear() => count = 0;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (count == 0 && !emitting)
            return;

        var delta = Clock.Delta;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta / particle.Lifetime;
            particle.Velocity += (acceleration - particle.Velocity * drag) * delta;
            particle.Position += particle.Velocity * delta;
            if (particle.Age >= 1)
                particle = particles[--count];
        }
        for (owed += emitting ? perSecond * delta : 0; owed >= 1; owed--)
            Emit();
    }

    private protected override List<ParticleEmitter> ListOn(Stage stage) => stage.Emitters;

    private void Emit()
    {
        random ??= new Random((int)Clock.Frame + (int)Vector3.Dot(Owner.Position, new Vector3(131, 71, 37)));
        if (particles.Length < capacity)
            Array.Resize(ref particles, capacity);
        if (count == capacity)
            return;

        var aim = Quaternion.Euler(0, 0, random.Between(0, 360));
        var direction = Owner.Rotation * aim * Quaternion.Euler(spread * MathF.Sqrt(random.NextSingle()), 0, 0);
        var offset = new Vector3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1)) * radius;
        particles[count++] = new Particle(
            Owner.Position + offset,
            direction * Vector3.Forward * speed * random.Between(0.6f, 1.2f),
            Age: 0,
            random.Between(lifetime * 0.7f, LongestLifetime),
            Spin: random.Between(-1, 1)
        );
    }
}
