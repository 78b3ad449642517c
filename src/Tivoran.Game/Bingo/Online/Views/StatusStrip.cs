/*
 * Lays out three small panels and updates two of them from the round on each Show. The jackpot's
 * is fixed at construction, since it depends on the offer alone. The clock's panel changes its
 * meaning with the phase, from a wish of luck through the countdown to the progress of the calls.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>Over the tickets: the countdown or the count of calls, the jackpot and the pot.</summary>
public sealed class StatusStrip : Node
{
    private const float Height = 66;

    private readonly RoomOffer offer;
    private readonly Sprite icon;
    private readonly Label avertiss;
    private readonly Label putInPlay;

    public StatusStrip(RoomOffer offer, Theme theme)
    {
        this.offer = offer;
        var clock = Add(new Sprite(KitArt.Panel(262, Height, theme)), -252, 0);
        icon = clock.Add(new Sprite(), -96, 0);
        avertiss = clock.Add(new Label("", Styles.White(30), 180), 27, 0);

        var jackpot = Add(new Sprite(KitArt.Panel(300, Height, theme)), 37, 0);
        jackpot.Add(new Sprite(Pictures.Shadowed("gem-stone", 50)), -116, 0);
        jackpot.Add(new Label("JACKPOT", Styles.White(20), align: Align.Left), -84, 12);
        jackpot.Add(new Label(Bingo90Look.AtBall(offer), Styles.Plain(17, Palette.Sky), align: Align.Left), -84, -12);
        jackpot.Add(new Label(Bingo90Look.RoomMoney(offer.Jackpot), Styles.Gold(34), 108, Align.Right), 136, 0);

        var pot = Add(new Sprite(KitArt.Panel(188, Height, theme)), 289, 0);
        pot.Add(new Sprite(Pictures.Shadowed("money-bag", 48)), -60, 0);
        pot.Add(new Label("POT", Styles.Caption(14)), 26, 17);
        putInPlay = pot.Add(new Label("", Styles.Gold(30), 110), 26, -9);
    }

    public void Show(SharedRound round)
    {
        var (state, calls) = (round.State, round.Draw.NbrPrint);
        // The order of the arms matters: the first two serve either kind of room, the guard then
        // takes shared rooms, and only a single table reaches the last. After 12 calls a shared
        // room counts up and reads 12 out of BallDraw.Highest, while a single table counts down
        // and reads BallDraw.MostCalls less 12. One minute and five seconds read 1:05.
        var (text, style, picture) = round.Phase switch
        {
            RoundPhase.Waiting => ("GOOD LUCK", Styles.Gold(30), "four-leaf-clover"),
            RoundPhase.Countdown => ($"{state.Minutes:0}:{state.Seconds:00}", Styles.Gold(60), "alarm-clock"),
            _ when !offer.IsSingleTable => ($"{calls} / {BallDraw.Highest}", Styles.White(38), "bingo-cage"),
            _ => (round.Draw.IsOver ? "Call Over" : $"{BallDraw.MostCalls - calls} Balls Left", Styles.White(30), "bingo-cage"),
        };
        (avertiss.Style, icon.Art) = (style, Pictures.Shadowed(picture, 48));
        Change(avertiss, text);
        Change(putInPlay, Bingo90Look.RoomMoney(state.PutInPlay));
    }

    /// <summary>
    /// Pops the label only when its text differs; without the test each Show would start the
    /// animation again, even with the same pot.
    /// </summary>
    private static void Change(Label label, string text)
    {
        if (label.Text != text)
        {
            label.Text = text;
            label.Pop(1.12f);
        }
    }
}
