namespace Tonelane.Economy;

/// <summary>Everything that can be earned or paid. Catalogues, remote values and analytics spell these names.</summary>
public enum Currency
{
    /// <summary>Nothing; as a price, not for sale.</summary>
    NONE,
    GOLD,
    DIAMOND,
    LIVE,

    /// <summary>A price of one rewarded video.</summary>
    ADS,
    USD,

    /// <summary>Unlimited lives for a day.</summary>
    LIVE24H,
    ROAD,
    SONG,
    BALL,
    NOADS,
    VIP,

    /// <summary>The price of what only an achievement unlocks.</summary>
    AV,
    COMING_SOON,
    NOTE,
    EVENT,

    /// <summary>The price of a song that the stars on another song unlock.</summary>
    STAR,
}
