/*
 * Renders notes to samples through outside programs and writes finished samples as WAV or MP3.
 * Record writes a MIDI file, has fluidsynth play it into raw floats, filters those with sox and
 * reads them back. The programs hand over through fixed file names in one scratch folder, so calls
 * on one Studio must not overlap. Dispose deletes that folder with all that is in it.
 */
using System.Runtime.InteropServices;

namespace Tonelane.Baker.Music;

/// <summary>Runs fluidsynth, sox and lame in a scratch folder. Samples are interleaved stereo floats.</summary>
public sealed class Studio : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const string SoundBank = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    /// <summary>
    /// Channels count from zero here, so this is General MIDI's channel 10, the one for percussion.
    /// </summary>
    private const int DrumChannel = 9;
    private const int PanController = 10;
    private const int ReverbController = 91;
    private const int ChorusController = 93;
    private const int Centre = 64;

    /// <summary>
    /// Raw files have no header, so sox needs these arguments before each raw file name. They must
    /// agree with the file format in SynthSettings.
    /// </summary>
    private static readonly string[] RawFormat = ["-t", "f32", "-r", $"{SampleRate}", "-c", $"{Channels}"];

    private static readonly string[] SynthSettings =
    [
        "synth.dynamic-sample-loading=1", "synth.gain=0.3", $"synth.sample-rate={SampleRate}",
        "synth.reverb.room-size=0.7", "synth.reverb.damp=0.35", "synth.reverb.width=1", "synth.reverb.level=0.8",
        "audio.file.type=raw", "audio.file.format=float",
    ];

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tonelane-bake-");

    /// <summary>Plays notes on one instrument. The result lasts exactly <paramref name="seconds"/>.</summary>
    public float[] Record(Instrument instrument, IEnumerable<Note> notes, double tempo, double seconds)
    {
        int channel = instrument.IsKit ? DrumChannel : 0;
        var midi = new MidiFile(tempo);
        midi.SetProgram(channel, instrument.Program);
        // Puts the instrument's pan around the controller's middle: 0 gives 64, -50 gives 32 and
        // 50 gives 96.
        midi.SetController(channel, PanController, Centre + instrument.Pan * Centre / 100);
        midi.SetController(channel, ReverbController, instrument.Reverb);
        midi.SetController(channel, ChorusController, instrument.Chorus);
        foreach (Note note in notes)
            midi.AddNote(channel, note);
        // The length goes from seconds to beats to ticks: 10 seconds at a tempo of 120 are 20
        // beats.
        File.WriteAllBytes(Scratch("take.mid"), midi.ToBytes((int)(seconds * tempo / 60 * MidiFile.TicksPerBeat)));

        string[] settings = [.. SynthSettings.SelectMany(setting => new[] { "-o", setting })];
        // The flags turn off MIDI input and the interactive shell, and -F renders to a file
        // instead of playing aloud.
        Workshop.Run("fluidsynth", ["-niq", .. settings, "-F", Scratch("take.raw"), SoundBank, Scratch("take.mid")]);
        // sox reads effects after the output file, so these go last in the call.
        string[] filters = ["highpass", $"{instrument.LowCut}", "treble", $"{instrument.Treble}"];
        Workshop.Run("sox", [.. RawFormat, Scratch("take.raw"), .. RawFormat, Scratch("filtered.raw"), .. filters]);

        float[] samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Scratch("filtered.raw"))).ToArray();
        // Cuts the tail or pads it with silence. Tracks recorded for the same seconds thus have
        // equal lengths, which Mixing.Sum relies on when it adds them index by index.
        Array.Resize(ref samples, (int)(seconds * SampleRate) * Channels);
        return samples;
    }

    /// <summary>
    /// sox takes the container from the extension of the file name, so it should end in .wav. The
    /// floats become signed 16-bit samples.
    /// </summary>
    public void WriteWav(float[] samples, string file)
    {
        File.WriteAllBytes(Scratch("mix.raw"), MemoryMarshal.AsBytes(samples.AsSpan()));
        // -R seeds the dither, so that an unchanged source bakes to the same bytes.
        Workshop.Run("sox", ["-R", .. RawFormat, Scratch("mix.raw"), "-b", "16", "-e", "signed", file]);
    }

    /// <summary>The info frame stays in: it tells the game how much encoder lead-in to drop.</summary>
    public void WriteMp3(float[] samples, string file)
    {
        // The encoder is fed the dithered 16-bit WAV, not the floats, and writes at 128 kbit/s.
        WriteWav(samples, Scratch("mix.wav"));
        Workshop.Run("lame", "--quiet", "-q", "2", "-b", "128", "--noreplaygain", Scratch("mix.wav"), file);
    }

    public void Dispose() => scratch.Delete(recursive: true);

    private string Scratch(string name) => Path.Combine(scratch.FullName, name);
}
