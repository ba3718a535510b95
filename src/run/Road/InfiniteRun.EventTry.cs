namespace Tonelane.Run;

// A try-play of the note event's song ends a second before the first jump, and the ball halts where it lands.
public sealed partial class InfiniteRun
{
    private bool isCheckNoteEventTryDone;

    public void CheckMusicEventTry()
    {
        if (IsEventTry())
            game.ShowEndTryMusicEvent();
    }

    private static bool IsEventTry() =>
        GSetting.IsTryPlay && NoteEventConfig.IsCollecting && NoteEventConfig.Read() is { } config
        && config.Steps[^1].Prizes.Any(prize => prize.Currency == Currency.SONG && prize.SongPath == GSetting.SelectedSong?.Path);

    private void WatchEventTry()
    {
        bool isNearJump = currPosition >= ListSplineSettings[0].EndDistance - speedDefault;
        if (isCheckNoteEventTryDone || !isNearJump || !NoteEventConfig.IsCollecting)
            return;
        isCheckNoteEventTryDone = true;
        CheckMusicEventTry();
    }
}
