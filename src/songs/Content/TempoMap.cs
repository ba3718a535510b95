using static Tonelane.Songs.BinaryContentHelper;

namespace Tonelane.Songs;

/// <summary>
/// Turns ticks into seconds by the tempos of the first track that has any. The first tempo also holds before its own
/// tick, so that a chart with a single tempo is timed by that tempo throughout.
/// </summary>
internal sealed class TempoMap
{
    private readonly List<Stretch> stretches = [];

    /// <exception cref="InvalidDataException">A tempo is 0.</exception>
    public TempoMap(BinaryContentFile file)
    {
        BinaryContentEvent[] tempos = file.tracks
            .Select(track => track.midiEvents.Where(IsTempo).ToArray())
            .FirstOrDefault(found => found.Length > 0, []);
        if (tempos is [var first, ..])
            file.MicroSecondsPerQuarterNote = Tempo(first);
        int ticksPerQuarter = file.MidiHeader.deltaTicksPerQuarterNote;
        stretches.Add(new Stretch(0, 0, file.MPQN, file.MPQN / 1_000_000f / ticksPerQuarter));
        foreach (BinaryContentEvent each in tempos)
        {
            uint tempo = Tempo(each);
            Stretch last = stretches[^1];
            if (tempo == last.Tempo)
                continue;
            if (each.deltaTimeFromStart == last.FirstTick)
                stretches.RemoveAt(stretches.Count - 1);
            stretches.Add(new Stretch(
                each.deltaTimeFromStart, last.Seconds(each.deltaTimeFromStart), tempo, tempo / 1_000_000f / ticksPerQuarter));
        }
    }

    public float Seconds(ulong tick) => (float)StretchOf(tick).Seconds(tick);

    /// <summary>Within one tempo, the ticks times the tempo's seconds per tick.</summary>
    public float Seconds(ulong start, ulong end)
    {
        Stretch first = StretchOf(start);
        return first == StretchOf(end)
            ? first.SecondsPerTick * (end - start)
            : (float)(StretchOf(end).Seconds(end) - first.Seconds(start));
    }

    private static bool IsTempo(BinaryContentEvent each) =>
        each is { midiMetaEvent: MidiMetaEvent.Tempo, midiChannelEvent: MidiChannelEvent.None };

    private static uint Tempo(BinaryContentEvent tempo) =>
        tempo.Parameters[0] is uint microseconds and > 0 ? microseconds : throw new InvalidDataException("The tempo is 0.");

    private Stretch StretchOf(ulong tick)
    {
        (int low, int high) = (0, stretches.Count - 1);
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            (low, high) = stretches[middle].FirstTick <= tick ? (middle, high) : (low, middle - 1);
        }
        return stretches[low];
    }

    /// <summary>The ticks of one tempo, from <see cref="FirstTick"/>, the tick at <see cref="StartSeconds"/>.</summary>
    private sealed record Stretch(ulong FirstTick, double StartSeconds, uint Tempo, float SecondsPerTick)
    {
        public double Seconds(ulong tick) => StartSeconds + SecondsPerTick * (tick - FirstTick);
    }
}
