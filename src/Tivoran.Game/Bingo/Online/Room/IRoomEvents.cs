namespace Tivoran.Game.Bingo.Online;

/// <summary>What a room has to tell its screen.</summary>
public interface IRoomEvents
{
    /// <summary>Follows everything that the room hears.</summary>
    void OnChanged();

    void OnPurchaseRefused();

    void OnRoundStarted();

    void OnBallCalled(int number);

    /// <param name="result">Null for a player without tickets.</param>
    void OnBingo(CreditResult? result, bool jackpot);

    /// <param name="result">Null unless the round ran to its last ball and this player had tickets.</param>
    void OnRoundOver(CreditResult? result);
}
