using System.Globalization;

namespace Tonelane.Bench;

/// <param name="Stall">Seconds for which the sound thread is held once, a few seconds after the continue.</param>
/// <param name="PreparedFolder">Set for the real-time run, which a process of its own plays on the prepared save.</param>
internal sealed record BenchOptions(double? Stall = null, string? PreparedFolder = null)
{
    public const string Usage = "Usage: scripts/bench [--stall SECONDS]";

    public const string Prepared = "--prepared";

    /// <summary>Null when the arguments are not understood.</summary>
    public static BenchOptions? Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new(),
        ["--stall", var text, .. var rest] when double.TryParse(text, CultureInfo.InvariantCulture, out double seconds)
            && seconds > 0 && Parse(rest) is { } others => others with { Stall = seconds },
        [Prepared, var folder, .. var rest] when Parse(rest) is { } others => others with { PreparedFolder = folder },
        _ => null,
    };
}
