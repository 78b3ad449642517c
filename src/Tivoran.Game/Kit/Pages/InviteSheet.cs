/*
 * The constructor builds the whole sheet with a picture that is already at hand, and Start then
 * asks for the real one, so the sheet can be read and closed while the download runs. The picture
 * is swapped only when the answer comes.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Kit;

/// <summary>Says that the invite link has been copied, under the invite's preview picture. It does not wait for the picture.</summary>
internal sealed class InviteSheet : Page
{
    private const float PictureWidth = 512;
    private const float PictureHeight = 288;

    private readonly Sprite preview;

    public InviteSheet()
        : base("INVITE", 620, 560, closeButton: false)
    {
        Name = nameof(InviteSheet);
        var frame = Body.Add(new Sprite(KitArt.Panel(PictureWidth + 8, PictureHeight + 8, Palette.Ink, 6)), 0, 82);
        preview = frame.Add(new Sprite(Pictures.Shadowed("hugging-face", 180)));
        Body.Add(new Label("The invite link has been copied.\nPaste it to your friends.", Styles.Body(27), 540), 0, -122);
        Body.Add(new GlossButton("OK", 200, 64, Palette.Green, OnBack) { LeadsOut = true }, 0, -218);
    }

    protected override void Start()
    {
        var download = Data.Download(Game.Services.Options.OnWebHost(Endpoints.InvitePreview));
        // Art that cannot be decoded comes back as null, and the picture already shown then stays.
        Ask(download, answered: () => preview.Art = Pictures.Decode(download.Body, PictureWidth, PictureHeight) ?? preview.Art);
    }
}
