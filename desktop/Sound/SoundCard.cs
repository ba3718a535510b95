using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tonelane.Desktop;

/// <summary>The sound device, fed from its own thread so that a slow frame never starves it. Without one, the game is silent.</summary>
public sealed unsafe class SoundCard : IAudioDevice, IDisposable
{
    private static Mixer? source;

    /// <summary>Ticks for which the sound thread is to be held at its next pull; 0 for none.</summary>
    private static long holdTicks;

    private AudioStream stream;

    public bool IsPulling { get; private set; }

    public double Seconds => Stopwatch.GetElapsedTime(0).TotalSeconds;

    public void Play(Mixer mixer)
    {
        if (OperatingSystem.IsLinux())
            QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device; playing silently.");
            return;
        }
        source = mixer;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.PlayAudioStream(stream);
        IsPulling = true;
    }

    /// <summary>Holds the sound thread once, at its next pull, as a busy machine may: the card runs dry meanwhile.</summary>
    public void Hold(double seconds) => Interlocked.Exchange(ref holdTicks, TimeSpan.FromSeconds(seconds).Ticks);

    public AudioClip? Decode(byte[] file)
    {
        bool isWav = file.AsSpan().StartsWith("RIFF"u8);
        Mp3Layout? layout = isWav ? null : Mp3Layout.Read(file);
        if (!isWav && layout is null)
            return null;
        Wave wave = Raylib.LoadWaveFromMemory(isWav ? ".wav" : ".mp3", file);
        if (!Raylib.IsWaveValid(wave))
            return null;

        // The charts count from the music's first sample, not from the encoder's lead-in.
        int channels = (int)wave.Channels;
        int skipped = Math.Min(layout?.LeadIn ?? 0, (int)wave.SampleCount);
        short[] samples = new short[((int)wave.SampleCount - skipped) * channels];
        if (wave.SampleSize == 16)
            new Span<short>((short*)wave.Data + skipped * channels, samples.Length).CopyTo(samples);
        else if (wave.SampleSize == 32)
            Narrow(new Span<float>((float*)wave.Data + skipped * channels, samples.Length), samples);
        Raylib.UnloadWave(wave);
        return new AudioClip(samples.Length / channels, (int)wave.SampleRate, channels, samples);
    }

    public void Dispose()
    {
        if (!IsPulling)
            return;
        IsPulling = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static void Narrow(ReadOnlySpan<float> wide, Span<short> narrow)
    {
        for (int i = 0; i < wide.Length; i++)
            narrow[i] = (short)(Math.Clamp(wide[i], -1, 1) * short.MaxValue);
    }

    // Without a sound card, ALSA writes a page of errors to the terminal; the log's one line says enough.
    private static void QuietenAlsa()
    {
        try
        {
            _ = snd_lib_error_set_handler(&IgnoreAlsaError);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without ALSA there is nobody to quieten.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* buffer, uint frames)
    {
        if (Interlocked.Exchange(ref holdTicks, 0) is > 0 and long held)
            Thread.Sleep(TimeSpan.FromTicks(held));
        source!.Fill(new Span<Vector2>(buffer, (int)frames));
    }
}
