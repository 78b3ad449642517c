namespace Tivoran.Game.Lobby;

/// <summary>Signs in and lists the games.</summary>
public sealed class LobbyMgr : GameScene
{
    private readonly Header header;

    public LobbyMgr()
    {
        Add(new Backdrop(Theme.Default));
        header = Add(new Header(Theme.Default, "TIVORAN", OnBack));
        header.Exit.Visible = false;
        foreach (var (index, scene) in SceneRegistry.All.Skip(1).Index())
        {
            Add(new GlossButton(scene.Name, 168, 46, Palette.Blue, () => Game.Open(scene.Name)), -534 + (index % 7 * 178), 250 - (index / 7 * 54));
        }
    }

    protected override void Start()
    {
        if (!Common.internet_connect)
        {
            Data.MakeDeviceId();
            AskBehindMark(Data.Get_TZ_SystemInfo());
        }
    }

    protected override void Update(float seconds)
    {
        if (Common.reflash_cash.Take())
        {
            header.Credits.Show(Common.Credits);
        }
    }
}
