/*
 * Switches between the room choice, shown while table is null, and the table of the room entered.
 * Start launches the connection and Update pumps the realtime service each frame. A chosen room
 * comes back through OnJoinedRoom, which builds the table; a lost connection closes the table and
 * brings the choice back. Option changes from either side pass through ShowOptions, which
 * refreshes both.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>The online 90-ball screen: the choice of a room, the table once one is entered, and the ways out.</summary>
public sealed class GameManager : GameScene
{
    private const string ConnectionLost = "The connection was lost.";

    private readonly GlobalMusic music;
    private readonly BingoOptions options;
    private readonly ConnectToServer connection;
    private readonly RoomChoicePanel choice;
    private readonly Node tablePlace;
    private readonly ExitWindow exitWindow;
    private TableManager? table;

    public GameManager()
    {
        music = new GlobalMusic(Game.Services.Audio);
        // ShowOptions needs choice, which is assigned just below. That order works because Changed
        // is raised only when an option button is used.
        options = new BingoOptions(Common, music) { Changed = ShowOptions };
        choice = Add(new RoomChoicePanel(options, ChooseRoom, ClickedExitButton));
        tablePlace = Add(new Node());
        exitWindow = Add(new ExitWindow(ClickedExitButton, WindowsExitNo));
        // Must come after choice, whose Status is read here to bind the callback.
        connection = new ConnectToServer(Game.Services.Realtime, Random, Log)
        {
            Answered = choice.Status.Show,
            Entered = OnJoinedRoom,
            Lost = OnConnectionLost,
            NoRoom = OnNoRoom,
        };
        ShowOptions();
    }

    /// <summary>
    /// The number passed is this scene's position in the registry: with two scenes before it, the
    /// connection's version string is "1.2". Reordering the registry therefore changes that string.
    /// </summary>
    protected override void Start() =>
        connection.LaunchConnectToServer(SceneRegistry.All.TakeWhile(scene => scene.Name != Name).Count(), Common.USER_NAME);

    protected override void Update(float seconds)
    {
        Game.Services.Realtime.Pump();
        choice.ShowLogin(VerifLogin(choice.Login.Text));
    }

    protected override void End()
    {
        // The member leaves while the realtime service has not yet been disconnected.
        table?.Room.Member.Leave();
        Game.Services.Realtime.Disconnect();
        Silence();
    }

    /// <summary>A room opens only to a login of more than three UTF-16 units. Tested every frame, it follows each key at once.</summary>
    private static bool VerifLogin(string login) => login.Length > 3;

    private void ChooseRoom(RoomOffer offer)
    {
        music.PlayClickSound();
        Loading.Show();
        connection.CreateOrJoinRoom(offer);
    }

    /// <summary>
    /// Also runs without a connection, when the link wraps no relay. The returned room goes to
    /// ConnectToServer, which passes it later events.
    /// </summary>
    private BingoRoom OnJoinedRoom(RoomOffer offer, RoomLink link)
    {
        Loading.Hide();
        choice.Visible = false;
        options.ApplyMusic();
        table = tablePlace.Add(new TableManager(this, offer, link, options, music, ShowWindowExit));
        return table.Room;
    }

    private void OnConnectionLost()
    {
        // Read before the room is cut off, so that the notice reflects what was owed when the
        // connection dropped.
        var wasOwed = table?.Purse.IsOwed == true;
        var result = table?.Room.OnDisconnectedFromServer();
        table?.Close();
        // Cleared before ShowOptions runs, which would otherwise refresh the closed table.
        table = null;
        Silence();
        Loading.Hide();
        exitWindow.Hide();
        choice.Visible = true;
        choice.Header.Credits.Show(Common.Credits);
        ShowOptions();
        var outcome = result is null ? "were refunded" : $"won {Money.Format(result.Total)}";
        Notice(wasOwed ? $"{ConnectionLost}\nYour tickets {outcome}." : ConnectionLost);
    }

    private void OnNoRoom()
    {
        Loading.Hide();
        Notice("No room could be opened.\nPlayers on your network have all the rooms that it may open. Try again when one of them ends.");
    }

    private void ShowOptions()
    {
        choice.Bar.Show(options.Price);
        table?.OnChanged();
    }

    private void ShowWindowExit()
    {
        Sound("Notice_Show");
        exitWindow.Show(hasTickets: table!.Purse.IsOwed);
    }

    private void WindowsExitNo()
    {
        Sound("ButtonClick");
        exitWindow.Hide();
    }

    private void Silence()
    {
        music.StopMusic();
        // StopMusic ends only the music track, so the countdown needs a stop of its own.
        JSAudioManager.StopSoundEffect(TableManager.CountdownSound);
    }
}
