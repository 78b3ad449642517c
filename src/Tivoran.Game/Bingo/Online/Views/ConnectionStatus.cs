/*
 * Animates a waiting text from construction until the first Show, then displays the status it was
 * given. Both states rest on one nullable field, which holds a number while the answer is open and
 * null afterwards; nothing turns it back into a number.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>Says whether a room would be shared or played alone.</summary>
public sealed class ConnectionStatus : Node
{
    private const float DotSeconds = 0.5f;

    private static readonly string[] Connecting = ["Connecting.", "Connecting..", "Connecting...", "Connecting.."];

    private readonly Sprite icon;
    private readonly Label title;
    private readonly Label detail;
    private float? waited = 0;

    public ConnectionStatus()
    {
        Add(new Sprite(KitArt.Well(350, 80)));
        icon = Add(new Sprite("hourglass-with-flowing-sand", 56), -134, 0);
        title = Add(new Label(Connecting[0], Styles.White(28), align: Align.Left), -94, 13);
        detail = Add(new Label("Looking for the server", Styles.Caption(16), 256, Align.Left), -94, -17);
    }

    public void Show(RelayStatus status)
    {
        // Ends the animation; otherwise the next Update would write over the title set below.
        waited = null;
        var isOnline = status == RelayStatus.Online;
        icon.Art = Pictures.Art(isOnline ? "earth-globe-americas" : "warning-sign", 56);
        (title.Text, detail.Text) = status switch
        {
            RelayStatus.Online => ("Online", "Up to 20 players share a room"),
            RelayStatus.Busy => ("Server busy", "It turned you away: you play alone"),
            RelayStatus.Disconnected => ("Disconnected", "Open the bingo again to play online"),
            _ => ("Offline", "You will play alone"),
        };
        title.Style = Styles.Plain(28, (isOnline ? Palette.Green : Palette.Red).Brighter(0.25f));
    }

    protected override void Update(float seconds)
    {
        // Adding to null gives null, so after Show the test below fails and the title is left
        // alone.
        waited += seconds;
        if (waited is { } time)
        {
            // A new text each half second, in a ring: 1.6 s gives 3.2, cut to index 3, and 2 s
            // gives 4, which wraps to 0.
            title.Text = Connecting[(int)(time / DotSeconds) % Connecting.Length];
        }
    }
}
