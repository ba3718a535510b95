/*
 * Names the counters; a renamed member no longer finds its stored value or reads from an older
 * backup, while the declared order sets the order in backups, except that SONG_END follows
 * SONG_START there.
 */
namespace Tonelane.Core;

/// <summary>The persistent counters, stored and written by name.</summary>
public enum AchievementType
{
    FIRST_CONNECT_SOCIAL,
    TURN_ON_NOTIFICATION,
    SHARE_SONG,
    RATE_FIVE_STAR,
    GET_SCORE,
    THREE_STAR,
    TOTAL_STAR,
    OPEN_MYSTERY,
    COLLECT_GOLD,
    UNLOCK_SONG_BY_GOLD,
    UNLOCK_SONG_BY_DIAMOND,
    UNLOCK_SONG_BY_ADS,
    BUY_BALL,
    BUY_ROAD,
    REVIVE,
    TWO_STAR_JINGLE_BELL,
    THREE_STAR_JINGLE_BELL,
    PLAY_SONG_COUNT,
    SPEND_LIVE,
    SONG_END,
    SONG_START,
    PLAY_COUNT,
    LOGIN_DAY,
    ACTIVE_CHALLENGE,
    LOAD_HOME_IN_DAY,
    NOTE_EVENT,
    NOTE_EVENT_EARN,
}
