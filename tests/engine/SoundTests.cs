/*
 * Plays sources through the engine's mixer and compares what comes out with game time. The timing
 * tests advance a fake clock frame by frame, one of them also recording what a fake sound card is
 * playing; the mixing test fills a block by hand and checks exact samples. The decoder test reads
 * the project's first song from disk. The engine is started afresh for each test and disposed
 * after it.
 */
namespace Tonelane.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.Started();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1f, 0.25f)]
    [InlineData(3f, 0.25f)]
    [InlineData(1.6f, 5f)]
    public void MusicAndGameTimeAgreeAfterAStallAndAPause(float pitch, float stall)
    {
        AudioSource music = Playing(new AudioClip(60 * Mixer.SampleRate, Mixer.SampleRate), pitch);
        engine.Wait(1);
        engine.Frame(stall);
        engine.Runtime.IsPaused = true;
        engine.Frames(30);
        engine.Runtime.IsPaused = false;
        engine.Wait(1);
        // Only a stall of 0.2 to 0.6 s fits between the two waits, so a 5 s frame must be cut
        // short and the paused frames must add nothing.
        Assert.InRange(Time.Now, 2.2, 2.6);
        Assert.Equal(Time.Now * pitch, music.Position, 1e-3);
    }

    /// <summary>
    /// At speed 1.001 the card gains 25 ms over the 25 s loop, beyond the 10 ms allowed, so drift
    /// must be corrected to pass.
    /// </summary>
    [Theory]
    [InlineData(1.001, 0, 0)]
    [InlineData(0.999, 0, 0)]
    [InlineData(1, 0.06, 0)]
    [InlineData(1, 0.15, 0)]
    [InlineData(1, 0.3, 0)]
    [InlineData(1, 0, 3)]
    public void WhatIsHeardKeepsToTheGameThroughDriftDropoutsAndStalls(double cardSpeed, double dropout, float stall)
    {
        // Each sample of this clip is its own time in milliseconds.
        const int rate = 1000;
        engine.Machine.IsPulling = true;
        FakeSoundCard card = engine.Card = new FakeSoundCard(engine.Machine) { Speed = cardSpeed };
        AudioSource music = Audio.CreateSource(keepsGameTime: true);
        // 32767 samples at 1000 a second last longer than the loop and its stall. Sample 5000
        // comes out as 5000 / 32768, which the sum below turns back into 5 s.
        music.Clip = new AudioClip(short.MaxValue, rate, 1, [.. Enumerable.Range(0, short.MaxValue).Select(i => (short)i)]);

        // The card has played for a while when the music starts; what it took before then is silence.
        engine.Wait(1);
        music.Play();
        engine.Wait(0.05f);
        var gaps = new List<double>();
        for (int frame = 0; frame < 2500; frame++)
        {
            if (frame == 1000)
                card.Stall(dropout);
            engine.Frame(frame == 1000 ? 0.01f + stall : 0.01f);

            // A stalled frame loses the game time that the card played on; what is mixed after it is heard a moment later.
            bool isCatchingUp = stall > 0 && frame is >= 1000 and < 1005;
            if (card.HeardAt(card.Now) is { } heard && !isCatchingUp)
                gaps.Add(heard.X * 32768.0 / rate - music.Position);
        }

        // Guards against passing with hardly anything heard.
        Assert.True(gaps.Count > 2400);
        // MaxBy keeps the sign of the widest gap, so this bounds them all.
        Assert.InRange(gaps.MaxBy(Math.Abs), -0.01, 0.01);
    }

    [Fact]
    public void TheMixFollowsPitchVolumeAndLoop()
    {
        AudioSource source = Audio.CreateSource();
        (source.Clip, source.Pitch, source.Volume, source.Loop) = (new(4, Mixer.SampleRate, 1, [0, 8192, 16384, 24576]), 1.5f, 0.5f, true);
        source.Play();
        var block = new Vector2[4];
        Audio.Fill(block);
        // Steps of 1.5 read samples 0, 1.5, 3 and 4.5, the last wrapping to 0.5; interpolated and
        // halved by the volume, 1.5 gives 0.375 / 2 = 0.1875.
        Assert.Equal([0, 0.1875f, 0.375f, 0.0625f], block.Select(frame => frame.Y));
        source.Loop = false;
        Audio.Fill(block);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheDecoderDropsTheEncodersLeadInAndRefusesOtherFiles()
    {
        byte[] mp3 = File.ReadAllBytes(Path.Combine(Resources.Root, "Songs", BuildSettings.Load().FirstSong));
        Mp3Layout layout = Mp3Layout.Read(mp3)!.Value;
        var card = new Desktop.SoundCard();
        Assert.Equal(0.051, (double)layout.LeadIn / layout.SampleRate, 1e-3);
        Assert.Equal(layout.FrameCount - layout.LeadIn, card.Decode(mp3)!.FrameCount);
        Assert.Null(card.Decode(new byte[8000]));
    }

    private static AudioSource Playing(AudioClip clip, float pitch)
    {
        AudioSource source = Audio.CreateSource();
        (source.Clip, source.Pitch) = (clip, pitch);
        source.Play();
        return source;
    }
}
