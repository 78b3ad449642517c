/*
 * Runs a free turn as a pick among four boxes. A click stores the box and goes through TakeTurn,
 * which starts OpenBoxes only if the connection answers and the countdown is ready. OpenBoxes
 * draws all the amounts, owes the chosen one, plays the opening and then settles, which adds the
 * credits and calls OnPaid.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

/// <summary>Pick one of four gift boxes. All four open, and the chosen one pays.</summary>
internal sealed class ChristmasGame : FreeTurnPanel
{
    private const float OpeningSeconds = 1.5f;

    private static readonly SKColor[] Wrappings = [Palette.Red, Palette.Green, Palette.Purple, Palette.Blue];

    private readonly List<GiftBox> boxes = [];
    private readonly Label hint;
    private int chosen;

    public ChristmasGame(LobbyMgr lobby)
        : base(lobby, "CHRISTMAS GIFT", "Christmas Gift", FreeTurnScenery.Winter)
    {
        Table.Add(new Hover(new Sprite(Pictures.Shadowed("father-christmas", 150)), 5), 0, 166);
        foreach (var (index, wrapping) in Wrappings.Index())
        {
            // Centres the four boxes about zero, at x -345, -115, 115 and 345.
            boxes.Add(Table.Add(new GiftBox($"Box{index + 1}", wrapping, () => Xmas_ClickedBox(index)), (index - 1.5f) * 230, -112));
        }

        hint = Table.Add(new Label("Pick a gift!", Styles.Outlined(38, Palette.Red.Darker(0.4f)), 900), 0, -256);
    }

    public override void Open()
    {
        base.Open();
        GameScene.Sound("p2_SantaLaugh");
    }

    /// <summary>
    /// Settle has added the credits by now, so the factor of 100 touches only the report: a prize
    /// of 50 pays 50 and is logged from 5000.
    /// </summary>
    protected override void OnPaid(long prize)
    {
        // This game reports its prize in hundredths.
        base.OnPaid(prize * 100);
        Lobby.Data.Set_TZ_Time(FreeTurn.Spin);
    }

    private void Xmas_ClickedBox(int index)
    {
        GameScene.Sound("ButtonClick");
        chosen = index;
        TakeTurn(() => Timers.Run(OpenBoxes()));
    }

    private IEnumerable<Wait> OpenBoxes()
    {
        var amounts = FreeTurnPrizes.FillGiftBoxes(Lobby.Random);
        // Owed before the opening starts, so that a Settle during the wait still pays it.
        Owe(amounts[chosen]);
        GameScene.Sound("p2_ChristmasSpin");
        boxes.ForEach(box => box.Unwrap(OpeningSeconds, isChosen: box == boxes[chosen]));
        yield return Wait.Seconds(OpeningSeconds);

        GameScene.Sound("Scratch_win");
        foreach (var (box, amount) in boxes.Zip(amounts))
        {
            box.Reveal(amount);
        }

        // Does nothing if the prize has been paid already, so it cannot be paid twice.
        Settle();
        hint.Text = $"You win {amounts[chosen]} credits!";
        hint.Pop();
        Coins.Fountain(boxes[chosen].ToCanvas());
    }
}
