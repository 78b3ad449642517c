/*
 * Runs a free turn as a prize wheel. The button goes through TakeTurn to TurnWheel, which draws
 * the sector first and then turns the wheel to match, so the animation only shows a result that is
 * already fixed. When the turn ends, RewardCoins settles the prize and shows it. ShowSpin derives
 * the button's state from the owed prize and the countdown on each update, so no step has to
 * restore it.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

internal sealed class FortuneWheelManager : FreeTurnPanel
{
    private const float TurnSeconds = 4;
    /// <summary>
    /// Five whole turns, added for show: they do not change the sector where the wheel stops.
    /// </summary>
    private const int FullTurnsDegrees = 1800;
    private const float SideX = 300;
    private const string SpinCaption = "SPIN";

    private readonly WheelView wheel;
    private readonly Label heading;
    private readonly Label amount;
    private readonly GlossButton spin;

    public FortuneWheelManager(LobbyMgr lobby)
        : base(lobby, "FREE WHEEL", "FREE Wheel", FreeTurnScenery.Stage)
    {
        wheel = Table.Add(new WheelView(), -190, -32);
        Table.Add(new Sprite(KitArt.Panel(330, 280, Theme.Default)), SideX, 30);
        Table.Add(new Hover(new Sprite(Pictures.Shadowed("money-bag", 110)), 4), SideX, 104);
        heading = Table.Add(new Label("", Styles.White(30), 300), SideX, 20);
        amount = Table.Add(new Label("", Styles.Title(92), 300), SideX, -48);
        spin = Table.Add(new GlossButton(SpinCaption, 300, 96, Palette.Green, () => TakeTurn(TurnWheel)), SideX, -190);
    }

    /// <summary>
    /// Clears the last win from the side panel by showing the largest prize on the wheel again.
    /// </summary>
    public override void Open()
    {
        (heading.Text, amount.Text) = ("WIN UP TO", Money.Format(FreeTurnPrizes.Wheel.Max()));
        ShowSpin();
        base.Open();
    }

    /// <summary>
    /// Settle calls this both after a full turn and when it comes early, so the looping sound and
    /// the wheel are stopped here and not in RewardCoins.
    /// </summary>
    protected override void OnPaid(long prize)
    {
        JSAudioManager.StopSoundEffect("SpinWheel");
        wheel.Stop();
        Lobby.Analytics.LogEvent("Free SPin", Common.USER_NAME, Money.Format(prize));
        Lobby.Data.Set_TZ_Time(FreeTurn.Spin);
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        ShowSpin();
    }

    /// <summary>
    /// The button is off while the wheel turns. Until the next free turn it looks off and tells the time, but a press still
    /// hears why not.
    /// </summary>
    private void ShowSpin()
    {
        var isWaiting = !Lobby.Countdown.IsReady;
        (spin.Enabled, spin.LooksDisabled) = (!IsOwing, isWaiting);
        // A press while this shows the time still reaches TakeTurn, which finds the countdown not
        // ready and says so.
        spin.Caption = isWaiting ? Lobby.Countdown.Text : SpinCaption;
    }

    private void TurnWheel()
    {
        var sector = FreeTurnPrizes.DrawSector(Lobby.Random);
        var prize = FreeTurnPrizes.Wheel[sector];
        // Owed before the wheel moves, so a Settle in mid-turn pays the drawn prize. It also makes
        // IsOwing true, which turns the button off at the next ShowSpin.
        Owe(prize);
        JSAudioManager.PlaySoundEffect("SpinWheel", loop: true);
        // The angle is negative and counts sectors from 1: sector 0 stops one sector's width
        // beyond the 1800 degrees, sector 2 three widths beyond.
        wheel.TurnTo(-(((sector + 1) * FreeTurnPrizes.SectorDegrees) + FullTurnsDegrees), TurnSeconds).Then(() => RewardCoins(prize));
    }

    private void RewardCoins(long prize)
    {
        // Comes before ShowSpin, which would still find the prize owed and leave the button off.
        Settle();
        ShowSpin();
        GameScene.Sound("SpinCollect");
        (heading.Text, amount.Text) = ("YOU WIN", Money.Format(prize));
        amount.Pop(1.4f, 0.5f);
        wheel.Flash();
        Coins.Fountain(amount.ToCanvas(), 30);
    }
}
