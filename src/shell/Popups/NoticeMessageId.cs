namespace Tonelane.Shell;

/// <summary>The notices that have a name; each name is a translation key.</summary>
public enum NoticeMessageId
{
    NONE, NOT_ENOUGH_GOLD, NOT_ENOUGH_DIAMON, NOT_ENOUGH_LIVE, UNLOCK_SONG, NOT_AVAIABLE, REWARD_VIDEO_UNAVAILABLE,
    FAILED_LOAD_FOLDER, FAILED_LOAD_FILE,
}
