namespace Tivoran.Game.MiniGames;

/// <summary>Green with the ready text when a free turn is due, and otherwise the time until it is.</summary>
public sealed class FreeTurnButton : GlossButton
{
    public FreeTurnButton(MiniGame terms, Action clicked)
        : base("", 220, 78, Palette.Green, clicked)
    {
        Name = "Free";
        Countdown = Face.Add(new FreeTurnCountdown(terms.Turn, terms.ReadyText, Styles.Outlined(40), 196), 0, 4);
    }

    public FreeTurnCountdown Countdown { get; }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        var wanted = Countdown.IsReady ? Palette.Green : Palette.Indigo;
        if (Colour != wanted)
        {
            Colour = wanted;
        }
    }
}
