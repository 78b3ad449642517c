/*
 * Reads each option from the player object and writes it back there, keeping no copy. The buttons
 * go through Change, which plays the click, writes the value and then raises Changed, so listeners
 * see the new value. Music and caller are stored inverted: 0 means on.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>The player's speed, music, caller and ticket price, and what the buttons that change them do.</summary>
public sealed class BingoOptions(CommonMgr player, GlobalMusic music)
{
    /// <summary>Raised after each change.</summary>
    public Action? Changed { get; set; }

    public (string Name, double TimeRound) Speed => player.BingoSpeed switch
    {
        0 => ("Slow", 1.8),
        1 => ("Normal", 1.2),
        _ => ("Fast", 0.9),
    };

    public bool IsMusicOn => player.BingoMusic == 0;

    public bool IsCallerOn => player.BingoCaller == 0;

    public long Price => TicketPrices.Amount(player.BingoTicketPrice);

    /// <summary>
    /// Steps from 0 to 1 to 2 and back to 0; an unexpected value also returns to 0.
    /// </summary>
    public void ClickedSpeed() => Change(() => player.BingoSpeed = player.BingoSpeed is 0 or 1 ? player.BingoSpeed + 1 : 0);

    public void ClickedCaller() => Change(() => player.BingoCaller = IsCallerOn ? 1 : 0);

    /// <summary>
    /// The inner clamp brings a stored index into range before the step, and the outer one keeps
    /// the result there.
    /// </summary>
    public void ClickedPrice(int steps) =>
        Change(() => player.BingoTicketPrice = TicketPrices.Clamp(TicketPrices.Clamp(player.BingoTicketPrice) + steps));

    public void ClickedMusic()
    {
        Change(() => player.BingoMusic = IsMusicOn ? 1 : 0);
        ApplyMusic();
    }

    public void ApplyMusic()
    {
        if (IsMusicOn)
        {
            music.PlayMusic();
        }
        else
        {
            music.StopMusic();
        }
    }

    private void Change(Action change)
    {
        GameScene.Sound("ButtonClick");
        change();
        Changed?.Invoke();
    }
}
