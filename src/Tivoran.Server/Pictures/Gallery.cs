/*
 * Registers a GET route for each picture and paints nothing while doing so: a route holds a
 * delegate, which its own Painting runs on the first request, keeping the bytes for later ones.
 */
using SkiaSharp;
using Tivoran.Protocol;
using Tivoran.Server.Api;

namespace Tivoran.Server.Pictures;

/// <summary>Serves the pictures, each painted when it is first asked for.</summary>
internal static class Gallery
{
    public static void Map(Routes routes, BackendSettings settings, FailedPaints failures)
    {
        // A path that does not end in .png is declared JPEG, so the ending must agree with the
        // format the delegate encodes.
        void Hang(string path, Func<byte[]> paint) => routes.Get(
            path, path.EndsWith(".png") ? "image/png" : "image/jpeg", new Painting(path, paint, failures, TimeProvider.System).GetAsync);

        Hang(Endpoints.InvitePreview, () => Poster.Invite.Paint(SKEncodedImageFormat.Png));
        foreach (var (index, notice) in Poster.Notices(settings).Index())
        {
            Hang(Endpoints.NoticePicture(index + 1), () => notice.Paint(SKEncodedImageFormat.Jpeg));
        }

        foreach (var (index, card) in MatchCard.All.Index())
        {
            Hang(Endpoints.MatchPicture(index + 1), card.Paint);
        }

        foreach (var (index, scene) in SlideScene.All.Index())
        {
            Hang(Endpoints.SlidePicture(index + 1), () => scene.Paint(index + 1));
        }
    }
}
