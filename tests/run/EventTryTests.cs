/*
 * Plays an event try of a song and checks that it closes at the first jump only when the song is
 * the one the event's third step gives. The same chart is run with a matching and a different song
 * name, and the screen shown and the song time tell the outcomes apart.
 */
using static Tonelane.Tests.RunSteps;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class EventTryTests
{
    [Theory]
    [InlineData(ChartSong, true)]
    [InlineData("Other.mp3", false)]
    public void OnlyATryOfTheEventSongEndsAtTheFirstJump(string eventSong, bool ends)
    {
        string steps = $$"""
            [{ "count": 1, "earn": [] }, { "count": 2, "earn": [] },
             { "count": 3, "earn": [{ "earnType": "SONG", "earn": "{{eventSong}}" }] }]
            """;
        using TestGame game = new TestGame().Remote(RemoteKey.NoteEvent, steps).EnterChart("7.3:1 " + Breaks);
        GSetting.isEventNote = GSetting.IsTryPlay = true;

        game.PlayTo(6.4f);
        Assert.False(game.Shows("NoteEventTry"));
        // In the matching case the pilot runs into the wrong ball at 7.3, and the run must still
        // go on to the jump.
        game.Pilot.IsReckless = ends;
        game.PlayTo(8).Wait(3);

        Assert.Equal(ends, game.Shows("NoteEventTry"));
        // A try that ends stops at 8.5; otherwise the three seconds after 8 carry the song to 11.
        Assert.Equal(ends ? 8.5f : 11, Road.SongTime, 0.05f);
    }
}
