/*
 * Measures the loudness of interleaved stereo samples in LUFS. Each channel passes through two
 * filters, its power is gathered in hops of a tenth of a second, and overlapping blocks of four
 * hops are averaged behind two gates. The input needs at least 0.4 seconds and a block above the
 * silence gate, or Average throws on an empty sequence.
 */
namespace Tonelane.Baker.Music;

/// <summary>Gated programme loudness after ITU-R BS.1770.</summary>
public static class Loudness
{
    private const int HopFrames = Studio.SampleRate / 10;
    private const int HopsPerBlock = 4;
    /// <summary>
    /// Equals about -70.7 LUFS once the calibration is added.
    /// </summary>
    private const double SilentPower = 1e-7;
    private const double RelativeGate = 0.1;
    private const double Calibration = -0.691;

    public static double Lufs(float[] samples)
    {
        var hops = new double[samples.Length / Studio.Channels / HopFrames];
        for (int channel = 0; channel < Studio.Channels; channel++)
        {
            // The two stages of the K-weighting at 44.1 kHz.
            var shelf = new Biquad(1.5308412, -2.6509800, 1.1690791, -1.6636551, 0.7125954);
            // The filters keep state between samples, so each channel gets a fresh pair.
            var highPass = new Biquad(1, -2, 1, -1.9891697, 0.9891990);
            for (int frame = 0; frame < hops.Length * HopFrames; frame++)
            {
                double weighted = highPass.Next(shelf.Next(samples[frame * Studio.Channels + channel]));
                hops[frame / HopFrames] += weighted * weighted / HopFrames;
            }
        }

        // A block starts at every hop: one second has ten hops and seven blocks.
        double[] blocks =
        [
            .. Enumerable.Range(0, hops.Length - HopsPerBlock + 1)
                .Select(first => hops[first..(first + HopsPerBlock)].Average())
                .Where(power => power > SilentPower),
        ];
        // A tenth of the mean power is 10 dB below it. The loudest block passes this gate, so the
        // last average has something to work on.
        double gate = blocks.Average() * RelativeGate;
        return Calibration + 10 * Math.Log10(blocks.Where(power => power > gate).Average());
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double first;
        private double second;

        public double Next(double input)
        {
            double output = b0 * input + first;
            // This must read second before the next line replaces it.
            first = b1 * input - a1 * output + second;
            second = b2 * input - a2 * output;
            return output;
        }
    }
}
