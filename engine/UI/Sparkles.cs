namespace Tonelane.Engine;

/// <summary>Particles on the canvas: a burst from the rectangle on <see cref="Play"/>, or a steady fall at a rate.</summary>
public sealed class Sparkles(string name, Texture? sprite) : Graphic(name)
{
    private readonly List<Particle> particles = [];
    private float owed;

    public int BurstCount { get; init; } = 16;

    /// <summary>Particles a second while the widget is active.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 0.6f;

    /// <summary>The top speed, in a random direction, with which a particle starts.</summary>
    public float Speed { get; init; } = 300;

    /// <summary>A velocity that all particles share.</summary>
    public Vector2 Drift { get; init; }

    public float Gravity { get; init; }

    public float ParticleSize { get; init; } = 40;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Palette { get; init; } = [Color.White];

    public bool IsPlaying => particles.Count > 0;

    protected internal override Rect Reach => Area.Grow(Screen.Height);

    public void Play() => Emit(BurstCount);

    protected internal override void Draw(in Brush brush)
    {
        if (sprite is null)
            return;
        foreach (Particle particle in particles)
        {
            float age = (float)(Time.Now - particle.Born);
            Vector2 position = particle.Start + particle.Velocity * age - Vector2.UnitY * (Gravity * age * age / 2);
            Matrix3x2 pose = Matrix3x2.CreateRotation(particle.Spin * (age + 1)) * Matrix3x2.CreateTranslation(position);
            float fade = Maths.Clamp01(3 * (1 - age / Lifetime));
            (brush with { Matrix = pose * brush.Matrix, Opacity = brush.Opacity * fade })
                .Picture(sprite, Rect.Around(Vector2.Zero, new Vector2(particle.Size)), particle.Color * Color);
        }
    }

    protected override void OnFrame()
    {
        int expired = 0;
        while (expired < particles.Count && Time.Now - particles[expired].Born >= Lifetime)
            expired++;
        particles.RemoveRange(0, expired);
        owed += Rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
    }

    protected override void OnDisable() => particles.Clear();

    // Decoration has its own dice, so that it never changes what a seeded game rolls.
    private void Emit(int count)
    {
        Random random = Random.Shared;
        for (int i = 0; i < count; i++)
        {
            (float sin, float cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            particles.Add(new Particle(
                Time.Now,
                Size * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)),
                Drift + new Vector2(cos, sin) * Speed * random.Range(0.35f, 1),
                random.Range(-4, 4),
                ParticleSize * random.Range(0.5f, 1),
                Palette[random.Next(Palette.Length)]));
        }
    }

    private readonly record struct Particle(double Born, Vector2 Start, Vector2 Velocity, float Spin, float Size, Color Color);
}
