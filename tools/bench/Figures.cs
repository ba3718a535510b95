namespace Tonelane.Bench;

/// <summary>The benchmark's output: figures on the standard output, remarks on the error output.</summary>
internal static class Figures
{
    public const double Megabyte = 1 << 20;

    public static void Print(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.##} {unit}");

    public static void Remark(string text) => Console.Error.WriteLine($"# {text}");

    public static double Percentile(this List<double> values, double percent) =>
        values.Order().ElementAt((int)(percent / 100 * (values.Count - 1)));
}
