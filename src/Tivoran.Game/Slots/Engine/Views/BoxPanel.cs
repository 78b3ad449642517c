/*
 * Shows the gift-box bonus and reports the player's pick and exit through callbacks, leaving the
 * stake and prize to its owner. One bonus calls SlideIn, Open, ShowPrize, OpenBonusBoxAll and
 * SlideOut in that order. The exit button stays hidden until all the boxes have been revealed, and
 * SlideIn resets everything for the next bonus.
 */
namespace Tivoran.Game.Slots;

/// <summary>The pick-a-box bonus, which slides up over the room.</summary>
public sealed class BoxPanel : Dialog
{
    private const float SlideSeconds = 0.25f;

    private static readonly Vector2 Up = new(0, -20);
    /// <summary>
    /// A full stage height below the centre, where the body starts and ends its slide.
    /// </summary>
    private static readonly Vector2 Down = new(0, -Stage.Height);

    private readonly List<GiftBox> boxes = [];
    private readonly Label heading;
    private readonly Readout stake;
    private readonly Readout multiplier;
    private readonly Readout prize;
    private readonly Label hint;
    private readonly Button exit;
    private readonly CoinBurst coins;

    public BoxPanel(Theme theme, Action<int> picked, Action closed)
        : base("GIFT BONUS", 1040, 540, theme: theme)
    {
        heading = Body.Add(new Label("", Styles.Title(50), 900), 0, 184);
        Body.Add(new Sprite(KitArt.Panel(980, 26, Palette.Green.Darker(0.45f), 12)), 0, -66);
        for (var index = 0; index < BoxBonus.Boxes; index++)
        {
            // The lambda needs its own copy: a for loop has one shared variable, and every box
            // would report its final value.
            var box = index;
            // Box 2 stands in the middle, and the row runs from -380 to 380.
            boxes.Add(Body.Add(new GiftBox(box, () => picked(box)), (box - 2) * 190, 36));
        }

        stake = Body.Add(new Readout("STAKE", 300, height: 74), -290, -134);
        multiplier = Body.Add(new Readout("MULTIPLIER", 160, height: 74) { IsCount = true }, -40, -134);
        prize = Body.Add(new Readout("PRIZE", 380, gold: true, height: 74), 250, -134);
        hint = Body.Add(new Label("Your win is the stake. A box multiplies it by up to 12, or is empty.", Styles.Body(22), 900), 0, -214);
        exit = Body.Add(new GlossButton("EXIT", 190, 60, Palette.Red, closed) { Name = "Close", LeadsOut = true }, 0, -216);
        coins = Add(new CoinBurst());
    }

    public void SlideIn(long amount)
    {
        (heading.Text, multiplier.Value.Text, prize.Value.Text) = ("Pick The Box", "x?", "GOOD LUCK");
        (hint.Visible, exit.Visible, Enabled) = (true, false, true);
        stake.Show(amount);
        boxes.ForEach(box => box.Wrap());
        boxes.ForEach(box => box.Enabled = true);
        Show();
        // Placed below first, so that the slide starts there and not where the body last stood.
        Body.Position = Down;
        Body.MoveTo(Up, SlideSeconds);
    }

    public void Open(int picked)
    {
        // Locks the whole row, not just the picked box, so a bonus takes one pick; SlideIn unlocks
        // it.
        boxes.ForEach(box => box.Enabled = false);
        boxes[picked].Open();
    }

    public void ShowPrize(int picked, int times, long amount)
    {
        boxes[picked].ShowPicked(times);
        multiplier.Value.Text = $"x{times}";
        prize.Show(amount);
        prize.Value.Pop(1.4f, 0.5f);
        // The burst grows with the multiplier: x12 gives 72, and an empty box gives 0.
        coins.Fountain(boxes[picked].ToCanvas(), times * 6);
    }

    public void OpenBonusBoxAll(IReadOnlyList<int> multipliers)
    {
        // Pairs by position, so the multipliers must be in box order; Zip stops at the shorter
        // list.
        foreach (var (box, times) in boxes.Zip(multipliers))
        {
            box.Reveal(times);
        }

        (heading.Text, hint.Visible) = ("MERRY CHRISTMAS!", false);
        // Takes almost the same place as the hint, which is hidden just before.
        exit.PopIn();
    }

    public void SlideOut()
    {
        // Switched off at once so that nothing can be pressed during the slide; Hide waits until
        // it is over.
        Enabled = false;
        Body.MoveTo(Down, SlideSeconds, Ease.In).Then(Hide);
    }
}
