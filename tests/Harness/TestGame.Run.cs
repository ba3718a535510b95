using System.Runtime.CompilerServices;

namespace Tonelane.Tests;

// Playing a run: game.AtHome().EnterSong().PlaySong();
public sealed partial class TestGame
{
    public static GameController Controller => Sole<GameController>.Required;

    public static InfiniteRun Road => Sole<InfiniteRun>.Required;

    public Pilot Pilot { get; } = new();

    /// <summary>The "Max Score" that the latest road logged.</summary>
    public int MaxScore =>
        int.Parse(Logged.Last(entry => entry.StartsWith("Max Score: ", StringComparison.Ordinal)).Split(' ')[^1]);

    /// <summary>Goes straight into a song, by default the first, locked or not and without spending a life.</summary>
    public TestGame EnterSong(string? path = null)
    {
        LoadSong(path);
        return WaitForRun();
    }

    /// <summary>Begins to load a song; see <see cref="EnterSong"/>.</summary>
    public void LoadSong(string? path = null)
    {
        GSetting.SelectedPath = path ?? GSetting.FirstSong;
        GSetting.SelectedId = GSetting.ListSong.FindIndex(song => song.Path == GSetting.SelectedPath);
        UISupport.Instance.LoadLevel(UISupport.SCENE_GAME);
    }

    /// <summary>Waits until a touch would start the run, closing the tutorial panel on the way.</summary>
    public TestGame WaitForRun()
    {
        Until(() => !UISupport.Instance.IsChangingScene && GameController.Instance is { btnPlay.Active: true });
        if (Shows("Tutorial/BtnGo"))
            Tap("Tutorial/BtnGo");
        Until(() => CanTap("GameController/BtnPlay"));
        return this;
    }

    /// <summary>Starts the run if it is waiting, and steers until the condition holds. The finger stays down.</summary>
    public TestGame PlayUntil(
        Func<bool> condition, float limit = 300, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Time.UnscaledNow + limit; !condition();)
        {
            if (Time.UnscaledNow > end)
                Assert.Fail($"Played {limit} s in vain for {what}\nThe log ends:\n{string.Join('\n', Logged.TakeLast(15))}");
            float seconds = FrameLength();
            Pilot.Act(seconds);
            Frame(seconds);
        }
        return this;
    }

    /// <summary>Plays faultlessly up to a time of the song.</summary>
    public TestGame PlayTo(float songTime) => PlayUntil(() => Controller.isPlaying && Road.SongTime >= songTime);

    /// <summary>Plays faultlessly, from wherever the run is, until the results open.</summary>
    public TestGame PlaySong()
    {
        PlayUntil(() => GameController.Instance is { btnPlay.Active: true } or { isPlaying: true }, 30);
        PlayUntil(() => Controller.isShowEndGame);
        return LiftFinger();
    }

    /// <summary>
    /// Plays faultlessly up to a time of the song, then steers into the next wrong ball. It returns at the moment of death;
    /// the continue offer or the results follow a second later. A death before 5 s gets no offer.
    /// </summary>
    public TestGame Die(float after = 0)
    {
        PlayTo(after);
        Pilot.IsReckless = true;
        PlayUntil(() => !Controller.isPlaying);
        Pilot.IsReckless = false;
        return LiftFinger();
    }

    public TestGame LiftFinger()
    {
        Input.Release(Input.Position);
        Frames();
        return this;
    }
}
