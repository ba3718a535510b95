/*
 * Works out a particle effect afresh from the clock at each draw. Play stores the start time and
 * raises a play count, Stop moves the start infinitely far back, and Draw turns the time since
 * then into an age for each particle. Draw seeds a Chance, takes the life from it and passes a
 * copy on to DrawParticle, so the order in which numbers are taken fixes how a particle looks.
 */
namespace Tonelane.Engine;

/// <summary>
/// A particle effect that moves with its node. It keeps no particles: each one's place follows from the time since
/// the start and a hash of its number, so playing costs nothing until it is drawn.
/// </summary>
public sealed class Particles : Visual
{
    private const float TumbleSpeed = 9;

    private readonly Spray spray;
    private double startedAt = double.NegativeInfinity;
    private uint plays;

    public Particles(string name, Spray spray, params Node[] children)
        : base(name)
    {
        this.spray = spray;
        (Layer, Additive) = (spray.Layer, spray.Additive);
        foreach (Node child in children)
            Add(child);
    }

    public bool IsPlaying => Age < spray.Stagger + spray.Life.Most || (spray.Loops && double.IsFinite(startedAt));

    /// <summary>
    /// Drag limits the flight to the starting speed over the drag: a speed of 6 with no push and a
    /// drag of 3 carries 2 units.
    /// </summary>
    protected internal override (Vector3 Center, float Radius) Bounds =>
        (Vector3.Zero, IsPlaying ? spray.Size.End + (spray.Speed.Most + spray.Push.Length()) / spray.Drag + 1 : 0);

    private double Age => Time.Now - startedAt;

    /// <summary>Starts this effect and those under it afresh, in a colour if one is given.</summary>
    public void Play(Color? tint = null)
    {
        (startedAt, Color) = (Time.Now, tint ?? Color);
        // Moves the seeds on by 1009, so a replay looks different, and up to 1009 particles share
        // no seed with the play before.
        plays++;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Particles)?.Play(tint);
    }

    public void Stop()
    {
        startedAt = double.NegativeInfinity;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Particles)?.Stop();
    }

    protected internal override void Draw(in WorldBrush brush)
    {
        if (spray.Texture is null)
            return;
        Color tint = Color.Lerp(Color, Color.White.WithAlpha(Color.A), spray.Heat);
        for (int i = 0; i < spray.Count; i++)
        {
            var chance = new Chance((uint)i + plays * 1009);
            float life = Maths.Lerp(spray.Life.Least, spray.Life.Most, chance.Next());
            // With 10 particles and a stagger of 0.5 seconds, number 4 sets out at 0.2 and has a
            // negative age until then.
            float age = (float)Age - spray.Stagger * i / spray.Count;
            // The remainder keeps its sign, so a particle still waiting stays hidden. After Stop
            // the age is infinite and the remainder NaN, which fails the test below.
            if (spray.Loops)
                age %= life;
            if (age >= 0 && age < life)
                DrawParticle(brush, chance, age, age / life, tint * spray.Colors[i % spray.Colors.Length]);
        }
    }

    protected override void OnEnable()
    {
        if (spray.Loops)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void DrawParticle(in WorldBrush brush, Chance chance, float age, float progress, Color color)
    {
        float speed = Maths.Lerp(spray.Speed.Least, spray.Speed.Most, chance.Next());
        Vector3 launch = chance.Direction() * spray.Spread * speed + spray.Push;
        float left = MathF.Exp(-spray.Drag * age);
        Vector3 fall = -Vector3.UnitY * spray.Gravity * age;
        // The launch speed decays exponentially and this is its integral, which needs a drag other
        // than 0. Gravity is added as free fall, without drag.
        Vector3 middle = brush.Point(launch * (1 - left) / spray.Drag + fall * age / 2);

        (Vector3 right, Vector3 up) = spray.Facing switch
        {
            Facing.Ground => (brush.Direction(Vector3.UnitX), brush.Direction(Vector3.UnitZ)),
            Facing.Motion => Along(middle, brush.Direction(launch * left + fall)),
            Facing.Tumbling => Tumbled(chance, age),
            _ => (Vector3.UnitX, Vector3.UnitY),
        };
        float half = Maths.Lerp(spray.Size.Start, spray.Size.End, progress * (2 - progress)) / 2;
        float nearer = spray.Facing == Facing.Ground ? 1 : brush.Nearer(middle, half * 2);
        // With a Hold of 0.5, a particle at 0.75 of its life has half its opacity. A Hold of 1
        // gives infinity, capped to full opacity.
        Color faded = color.WithAlpha(color.A * MathF.Min(1, (1 - progress) / (1 - spray.Hold)));
        half *= nearer;
        brush.Picture(spray.Texture!, middle * nearer, right * half, up * (half * spray.Stretch), faded);
    }

    private static (Vector3 Right, Vector3 Up) Along(Vector3 point, Vector3 velocity)
    {
        // The direction in which the projected point moves. The division by the squared depth is
        // left out, as only the direction counts.
        Vector2 onScreen = velocity.AsVector2() * point.Z - point.AsVector2() * velocity.Z;
        Vector2 up = onScreen == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(onScreen);
        return (new Vector3(up.Y, -up.X, 0), new Vector3(up, 0));
    }

    private static (Vector3 Right, Vector3 Up) Tumbled(Chance chance, float age)
    {
        var turn = Quaternion.CreateFromAxisAngle(chance.Direction(), chance.Next() * MathF.Tau + age * TumbleSpeed);
        float size = 0.5f + chance.Next() / 2;
        return (Vector3.Transform(Vector3.UnitX * size, turn), Vector3.Transform(Vector3.UnitY * size, turn));
    }

    /// <summary>A tiny generator that gives the same numbers for the same seed, and leaves the game's dice alone.</summary>
    private struct Chance(uint seed)
    {
        public float Next()
        {
            seed = seed * 747796405 + 2891336453;
            uint mixed = ((seed >> (int)((seed >> 28) + 4)) ^ seed) * 277803737;
            return (mixed ^ mixed >> 22) / (float)uint.MaxValue;
        }

        public Vector3 Direction()
        {
            // Bands of equal height on a sphere have equal area, so an even height and an even
            // angle spread the directions evenly.
            float y = Next() * 2 - 1;
            (float sin, float cos) = MathF.SinCos(Next() * MathF.Tau);
            float ring = MathF.Sqrt(1 - y * y);
            return new Vector3(cos * ring, y, sin * ring);
        }
    }
}
