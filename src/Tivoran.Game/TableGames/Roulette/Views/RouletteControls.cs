/*
 * Builds the bar of chips, readout and buttons, and leaves the game's decisions to its owner. Chip
 * choices and the re-bet switch are reported through the two callbacks, while the buttons and the
 * total are exposed as properties for the owner to drive. Choosing a chip does not move the halo;
 * the owner calls ShowChoice for that.
 */
namespace Tivoran.Game.TableGames.Roulette.Views;

/// <summary>The bar under the table.</summary>
public sealed class RouletteControls : Node
{
    private const float ChipSize = 68;

    private readonly Node chips;
    private readonly Sprite halo;

    public RouletteControls(Action<int> chipChosen, Action<bool> rebetChanged)
    {
        var bar = Add(new ControlBar(BoardArt.Theme));
        halo = bar.Add(new Sprite(KitArt.Ball(ChipSize + 12, Palette.Gold, Palette.Gold)));
        chips = bar.Add(new Node());
        foreach (var (index, chip) in RouletteChips.Choices.Index())
        {
            // Each pass has its own index, so a button reports its own place in Choices. At 82
            // apart, neighbours leave room for the 80 wide halo.
            chips.Add(chip.Button(ChipSize, () => chipChosen(index)), -582 + (index * 82), 0);
        }

        TotalBet = bar.Add(new Readout("TOTAL BET", 220, gold: true), -86, 0);
        Undo = bar.Add(new GlossButton("UNDO", 124, 60, Palette.Blue), 100, 0);
        ClearBets = bar.Add(new GlossButton("CLEAR", 124, 60, Palette.Blue), 234, 0);
        bar.Add(new Label("RE-BET", Styles.Caption(14)), 360, 26);
        // Starts switched on, so the owner's own setting has to start on as well.
        bar.Add(new Toggle("Re-bet", isOn: true, rebetChanged), 360, -10);
        Spin = bar.AddMainButton("SPIN", null);
    }

    public Readout TotalBet { get; }

    public Button Undo { get; }

    public Button ClearBets { get; }

    public Button Spin { get; }

    public void EnableChips(bool enabled) => (chips.Enabled, halo.Alpha) = (enabled, enabled ? 1 : 0.35f);

    /// <summary>
    /// The index is the one given to chipChosen, and must be within the choices, since the buttons
    /// were added in that order.
    /// </summary>
    public void ShowChoice(int index) => halo.Position = chips.Children[index].Position;
}
