/*
 * Numbers shared by the lobby's buttons, the Door table and Entrance's switch. Their order matters
 * as well as their values, because Entrance.Clicked picks its delay by range.
 */
namespace Tivoran.Game.Lobby;

/// <summary>What a lobby button asks for. A keno room's index is its number.</summary>
public static class GameIndex
{
    public const int FirstSlot = 100;
    public const int FirstScratch = 200;
    public const int VideoPoker = 300;
    /// <summary>
    /// Every index below this one gets the room delay, so a new room or table belongs under it.
    /// </summary>
    public const int SlidePuzzle = 400;
    public const int Jump = 401;
    public const int Solitaire = 402;
    public const int Boxes = 403;
    public const int Gallery = 404;
    /// <summary>
    /// Blackjack to Roulette is the second range that gets the delay.
    /// </summary>
    public const int Blackjack = 500;
    public const int Bingo90 = 501;
    public const int Bingo75 = 502;
    public const int Roulette = 503;
    public const int WebRanking = 1000;
    public const int Rate = 1001;
    public const int ChangeName = 1002;
    public const int Store = 1003;
    public const int WebRichList = 1006;
    public const int FreeTurn = 1106;
    public const int Bank = 1107;
    public const int Collection = 1108;
    public const int Ranking = 1109;
    public const int RichList = 1110;
    public const int Zoo = 1111;
}
