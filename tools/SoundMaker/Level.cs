namespace Tivoran.SoundMaker;

/// <summary>A clip's place in the mix. The value is its loudness in decibels below full scale.</summary>
internal enum Level
{
    /// <summary>Heard many times a minute: clicks, cards, misses.</summary>
    Soft = -23,
    Music = -21,
    Normal = -18,

    /// <summary>Wins, fanfares and calls.</summary>
    Bold = -14,
}
