namespace Tivoran.Game.Lobby;

internal sealed class NicknamePanel : LobbyPanel
{
    private readonly NameField field;

    public NicknamePanel(LobbyMgr lobby)
        : base(lobby, "NICKNAME", 680, 340)
    {
        Body.Add(new Label($"What shall we call you? Up to {Nickname.Longest} letters.", Styles.Body(24), 600), 0, 88);
        field = Body.Add(new NameField(580) { Text = Common.USER_NAME }, 0, 12);
        field.Submitted += ConfirmNickname;
        Body.Add(new GlossButton("SAVE", 220, 64, Palette.Green, ConfirmNickname), 0, -100);
    }

    protected override void Update(float seconds)
    {
        // There is nothing else to type into, so the keys come back here after a popup or a stray click.
        if (Lobby.IsTop)
        {
            field.TakeFocus();
        }
    }

    private void ConfirmNickname()
    {
        if (Nickname.TryChange(Lobby, field.Text))
        {
            Lobby.RedrawUI();
            CloseWithClick();
        }
    }
}
