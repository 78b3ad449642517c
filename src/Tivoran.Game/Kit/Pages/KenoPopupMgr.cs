namespace Tivoran.Game.Kit;

/// <summary>The one message box: a plain message, the quit question, or a collection trade.</summary>
public sealed class KenoPopupMgr : Page
{
    private const float ButtonsY = -108;

    private readonly Label message;
    private Button? wayOut;

    private KenoPopupMgr(string contents, string title, string picture)
        : base(title, 660, 340, closeButton: false)
    {
        Name = SceneNames.Popup;
        Body.Add(new Sprite(KitArt.Glow(200, Palette.Purple)), -230, 34);
        Body.Add(new Sprite(Pictures.Shadowed(picture, 116)), -230, 34);
        message = Body.Add(new Label(contents, Styles.Body(26), 470) { Wraps = true, MaxHeight = 160 }, 72, 34);
    }

    /// <summary>Whether this is the quit question, which the close button does not open a second time.</summary>
    public bool AsksToQuit { get; private set; }

    public static KenoPopupMgr Message(string contents, string title, Action? closed = null)
    {
        var popup = new KenoPopupMgr(
            contents, title, title switch { "ERROR" => "warning-sign", "WAIT" => "hourglass-with-flowing-sand", _ => "bell" });
        popup.AddWayOut("OK", Choice.GoAhead, 0, closed);
        return popup;
    }

    /// <summary>Asks whether to quit, and says so first when what the player has is not all saved yet.</summary>
    public static KenoPopupMgr QuitQuestion()
    {
        var popup = GameRun.Current.DiskTrouble.Unsaved is { } trouble
            ? new KenoPopupMgr($"{trouble}\nYour last credits are not saved yet.\nQuit all the same?", "KENO", "warning-sign")
            : new KenoPopupMgr("Do you want to quit?", "KENO", "waving-hand-sign");
        popup.AddWayOut("Cancel", Choice.BackOut, -120, popup.Game.Closing.Withdraw);
        popup.Body.Add(Dialog.ButtonFor(Choice.GoAhead, "OK", popup.Game.Quit), 120, ButtonsY);
        popup.AsksToQuit = true;
        return popup;
    }

    /// <summary>Asks before buying or selling one collection item, and closes once the server has made the trade.</summary>
    public static KenoPopupMgr Trade(string contents, string picture, int item, bool selling)
    {
        var popup = new KenoPopupMgr(contents, "COLLECTION", picture);
        popup.AddWayOut("Cancel", Choice.BackOut, -120);
        var confirm = popup.Body.Add(Dialog.ButtonFor(Choice.GoAhead, selling ? "SELL" : "BUY", null), 120, ButtonsY);
        confirm.Clicked = () => popup.StartTrade(confirm, selling ? popup.Data.Save_TZ_SellCollection(item) : popup.Data.Save_TZ_BuyCollection(item));
        return popup;
    }

    protected override void OnBack()
    {
        if (wayOut is { Enabled: true })
        {
            wayOut.Clicked?.Invoke();
        }
    }

    private void AddWayOut(string caption, Choice choice, float x, Action? closed = null)
    {
        wayOut = Body.Add(Dialog.ButtonFor(choice, caption, base.OnBack), x, ButtonsY);
        wayOut.LeadsOut = true;
        wayOut.Clicked += closed;
    }

    private void StartTrade(Button confirm, Request trade)
    {
        confirm.Enabled = wayOut!.Enabled = false;
        Loading.Show();
        Ask(trade, answered: Close, failed: () =>
        {
            Loading.Hide();
            wayOut.Enabled = true;
            message.Text = trade.Outcome == Delivery.Refused ? "This trade is not possible right now." : trade.Trouble ?? NoConnection;
        });
    }
}
