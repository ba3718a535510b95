namespace Tonelane.Tests;

/// <summary>
/// A sound card that takes its blocks as the desktop's does: a period of sound in two pulls at once, whenever what it
/// holds runs short. When its thread is held up it runs dry, and then plays what it is given as soon as it has it.
/// </summary>
public sealed class FakeSoundCard(FakeDevice machine)
{
    private static readonly int[] Pulls = [512, 314];

    /// <summary>The card asks for the next period when it holds less than this.</summary>
    private const double Lead = 0.016;

    private readonly List<(double At, Vector2 First, Vector2 Last, int Length)> heard = [];
    private readonly Vector2[] block = new Vector2[Pulls.Max()];
    private double playedUntil;
    private double heldUntil;

    /// <summary>How much faster than the machine's clock the card plays: no two clocks agree exactly.</summary>
    public double Speed { get; init; } = 1;

    /// <summary>The card's time, which <see cref="Pass"/> moves on.</summary>
    public double Now { get; private set; }

    /// <summary>The card's thread is held up for this long from now.</summary>
    public void Stall(double seconds) => heldUntil = Now + seconds;

    /// <summary>Lets time pass, in which the card pulls what it needs.</summary>
    public void Pass(double seconds)
    {
        double end = Now + seconds;
        for (double pulledAt; (pulledAt = Math.Max(Now, Math.Max(playedUntil - Lead, heldUntil))) < end;)
        {
            machine.Seconds = pulledAt;
            playedUntil = Math.Max(playedUntil, pulledAt);
            foreach (int length in Pulls)
            {
                Span<Vector2> pulled = block.AsSpan(0, length);
                Audio.Fill(pulled);
                heard.Add((playedUntil, pulled[0], pulled[^1], length));
                playedUntil += length / (Mixer.SampleRate * Speed);
            }
        }
        machine.Seconds = Now = end;
    }

    /// <summary>The sound heard at a moment, between the samples of its block; null while the card is dry.</summary>
    public Vector2? HeardAt(double moment)
    {
        int found = heard.FindLastIndex(piece => piece.At <= moment);
        if (found < 0)
            return null;
        (double at, Vector2 first, Vector2 last, int length) = heard[found];
        double along = (moment - at) * Mixer.SampleRate * Speed;
        return along >= length ? null : Vector2.Lerp(first, last, (float)(along / (length - 1)));
    }
}
