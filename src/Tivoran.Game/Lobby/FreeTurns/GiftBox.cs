namespace Tivoran.Game.Lobby;

/// <summary>A present that rattles, throws off its lid and shows what it held.</summary>
internal sealed class GiftBox : Button
{
    private const float LidSeconds = 0.3f;

    private readonly Spinner rays;
    private readonly Node contents;
    private readonly Node parcel;
    private readonly Sprite lid;

    public GiftBox(string name, SKColor wrapping, Action clicked)
        : base(name, 184, 210, clicked)
    {
        DimsWhenDisabled = false;
        rays = Face.Add(new Spinner(KitArt.Rays(380, Palette.Gold), 40) { Visible = false }, 0, 50);
        contents = Face.Add(new Node { Visible = false });
        parcel = Face.Add(new Node());
        parcel.Add(new Sprite(new Art(152, 124, canvas => PaintBox(canvas, wrapping), wrapping, bleed: 22)), 0, -36);
        lid = parcel.Add(new Sprite(new Art(176, 96, canvas => PaintLid(canvas, wrapping), wrapping, bleed: 8)), 0, 58);
    }

    public void Unwrap(float seconds, bool isChosen)
    {
        Enabled = false;
        rays.Visible = isChosen;
        parcel.Tint = isChosen ? SKColors.White : new SKColor(190, 190, 214);
        parcel.Animate(seconds - LidSeconds, t => parcel.Rotation = t < 1 ? MathF.Sin(t * MathF.Tau * 8) * 9 * t : 0).Then(() =>
        {
            lid.MoveTo(new Vector2(30, 220), LidSeconds);
            lid.RotateTo(-40, LidSeconds);
            lid.FadeTo(0, LidSeconds, Ease.In);
        });
    }

    public void Reveal(long amount)
    {
        contents.Add(new Sprite(Pictures.Shadowed("money-bag", 104)), 0, -28);
        contents.Add(new Label($"{amount}", rays.Visible ? Styles.Title(76) : Styles.Outlined(48)), 0, 54);
        contents.PopIn();
        contents.MoveTo(new Vector2(0, 90), 0.3f);
    }

    private static void PaintBox(SKCanvas canvas, SKColor wrapping)
    {
        canvas.DrawOval(76, 124, 88, 10, Brush.Solid(Palette.Indigo.Faded(0.5f)).Blur(4));
        var paper = Brush.Linear(new(0, 0), new(152, 124), wrapping.Lighter(0.2f), wrapping, wrapping.Darker(0.35f));
        canvas.DrawRoundRect(0, 0, 152, 124, 10, 10, paper);
        for (var i = 0; i < 24; i++)
        {
            canvas.DrawCircle(14 + (i % 6 * 25), 18 + (i / 6 * 27) + (i % 2 * 10), 4.5f, Brush.Solid(SKColors.White.Faded(0.35f)));
        }

        DrawRibbon(canvas, SKRect.Create(60, 0, 32, 124));
    }

    private static void PaintLid(SKCanvas canvas, SKColor wrapping)
    {
        const string Bow = "M88 56C60 0 22 2 30 34S70 58 88 56C116 0 154 2 146 34S106 58 88 56Z";
        canvas.DrawShape(Bow, Brush.Vertical(6, 58, Palette.PaleGold, Palette.Gold, 0xFFD9942B));
        canvas.DrawShape("M80 52Q56 22 46 30M96 52Q120 22 130 30", Brush.Solid(0xFFB87414).Stroke(7));
        canvas.DrawGloss(SKRect.Create(0, 54, 176, 42), 9, wrapping);
        DrawRibbon(canvas, SKRect.Create(71, 54, 34, 42));
        canvas.DrawBall(88, 50, 14, Palette.Gold);
    }

    private static void DrawRibbon(SKCanvas canvas, SKRect band) =>
        canvas.DrawRect(band, Brush.Linear(new(band.Left, 0), new(band.Right, 0), 0xFFD9942B, Palette.PaleGold, Palette.Gold, 0xFFD9942B));
}
