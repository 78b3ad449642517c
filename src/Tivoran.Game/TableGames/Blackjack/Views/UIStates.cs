using Tivoran.Game.TableGames.Blackjack.Rules;

namespace Tivoran.Game.TableGames.Blackjack.Views;

/// <summary>The bar under the table. One button deals and hits; Clear and Stand share a place.</summary>
public sealed class UIStates : Node
{
    private readonly Node chips;

    public UIStates(Action<long> chipClicked)
    {
        var bar = Add(new ControlBar(TableArt.Theme));
        chips = bar.Add(new Node());
        foreach (var (index, chip) in BlackjackChips.All.Index())
        {
            chips.Add(chip.Button(72, () => chipClicked(chip.Value)), -584 + (index * 80), 0);
        }

        Split = bar.Add(new GlossButton(Translations.Split, 140, 60, Palette.Blue, textSize: 27), -52, 0);
        DoubleDown = bar.Add(new GlossButton(Translations.DoubleDown, 206, 60, Palette.Blue, textSize: 27), 131, 0);
        Stand = bar.Add(new GlossButton(Translations.Stand, 172, 78, Palette.Orange), 330, 0);
        ClearBet = bar.Add(new GlossButton(Translations.Clear, 172, 60, Palette.Blue, textSize: 27), 330, 0);
        Deal = bar.AddMainButton(Translations.Deal, null);
    }

    public GlossButton Deal { get; }

    public Button Stand { get; }

    public Button ClearBet { get; }

    public Button DoubleDown { get; }

    public Button Split { get; }

    public void OnStateChange(BlackjackPhase phase, long placedBet, BlackjackRound? round)
    {
        var betting = phase == BlackjackPhase.Betting;
        var placingBet = betting && placedBet > 0;
        var toAct = phase == BlackjackPhase.PlayerToAct;
        chips.Enabled = betting;
        Deal.Name = Deal.Caption = betting ? Translations.Deal : Translations.Hit;
        Deal.Enabled = placingBet || toAct;
        (ClearBet.Visible, Stand.Visible, Stand.Enabled) = (placingBet, !placingBet, toAct);
        DoubleDown.Enabled = toAct && round is { DoubleDownAvailable: true };
        Split.Enabled = toAct && round is { SplitAvailable: true };
    }
}
