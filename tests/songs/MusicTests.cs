/*
 * Drives the music player and the sound effects through a running TestGame. PlayFrom loads the
 * first song and starts it at a given second; the tests then fade it or change its speed, step the
 * game and read position and volume. The player is a singleton, while the game is built and
 * disposed for each test.
 */
namespace Tonelane.Tests;

public sealed class MusicTests : IDisposable
{
    private readonly TestGame game = new TestGame().AtHome();

    private static SuperpoweredSDK Music => SuperpoweredSDK.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFadeOutCountsRealTimeAndEndsPausedAtTheStart()
    {
        PlayFrom(42);
        // Scaled time now stands still, so a fade that counted it would never move.
        Time.Scale = 0;

        Music.SmoothStop(0.3f, isPause: true);
        game.Frames(8);
        Assert.Equal(0.5f, Music.GetVolume(), precision: 3);
        game.Wait(0.2f);
        Assert.Equal((false, 0, 0), (Music.IsPlaying(), Music.GetPosition(), Music.GetVolume()));

        Music.SetPosition(42, andStop: true);
        Music.SmoothPlay(0.5f);
        game.Wait(1);
        Assert.Equal(43, Music.GetPosition(), tolerance: 0.02f);
        Assert.Equal(1, Music.GetVolume());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFadeInCancelsAFadeOutButCannotBringBackMusicThatWasLetGo(bool isPause)
    {
        PlayFrom(10);

        Music.SmoothStop(0.5f, isPause);
        Music.SmoothPlay(0.5f);
        game.Wait(1);

        // A paused song can be resumed, but with isPause false the fade-out has let the music go,
        // and SmoothPlay has nothing to start.
        Assert.Equal(isPause, Music.IsPlaying());
    }

    [Fact]
    public void TheSpeedIsCappedAndMusicThatIsSwitchedOffKeepsTimeInSilence()
    {
        TestGame.Player.SetMusicOn(false);
        PlayFrom(0);

        Music.SetSpeed(3.5f);
        game.Frames(60);

        Assert.Equal(3, Music.GetPosition(), precision: 2);
        Assert.Equal(0, Music.GetVolume());
    }

    /// <summary>
    /// At 120 beats a minute a beat lasts 0.5 seconds. The number after the bar counts milliseconds
    /// and is taken off the phase: 0.4175 - 0.25 = 0.1675. An empty text falls back to 100 and no
    /// phase.
    /// </summary>
    [Theory]
    [InlineData("120|250", 120, 0.1675f)]
    [InlineData("120|0", 120, 0.4175f)]
    [InlineData("", 100, 0)]
    public void ATempoTextGivesThePhaseOfTheBeat(string text, float bpm, float phase)
    {
        Assert.Equal(bpm, SuperpoweredSDK.ParseBPM(text).Bpm);
        Assert.Equal(phase, SuperpoweredSDK.ParseBPM(text).Phase, precision: 4);
    }

    [Fact]
    public void EachSoundShipsAndCutsTheOneBeforeUnlessSoundIsOff()
    {
        var heard = new HashSet<AudioClip?>();
        foreach (SoundKey key in Enum.GetValues<SoundKey>())
        {
            SoundManager.instance.Play(key);
            Assert.True(AudioManager.init.audioSFX is { IsPlaying: true, Volume: 0.3f } source && heard.Add(source.Clip));
        }
        // The last sound has to run out first, or it would still be playing when the silence is
        // checked.
        game.Wait(5);

        TestGame.Player.SetSoundOn(false);
        SoundManager.instance.Play(SoundKey.CLICK);
        Assert.False(AudioManager.init.audioSFX.IsPlaying);
    }

    private void PlayFrom(float seconds)
    {
        string file = Path.Combine(TonelaneGame.ResourceFolder, "Songs", GSetting.FirstSong);
        Music.LoadMusic(file, isPlayAfterLoad: true, isLoop: false);
        game.Until(Music.IsReady);
        Assert.False(Music.IsPlaying());
        Music.SetPosition(seconds, andStop: true);
        Music.SmoothPlay(0);
    }
}
