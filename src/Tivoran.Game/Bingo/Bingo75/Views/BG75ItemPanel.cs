/*
 * Mirrors a BG75ItemGauge: the item on offer, a bar with its percentage, and an OPEN button once
 * the bar is full. Show compares the gauge with the offer and level it last displayed, so repeated
 * calls with an unchanged gauge start no new animation. The panel never alters the gauge.
 */
namespace Tivoran.Game.Bingo;

/// <summary>The item on offer and the gauge that earns it.</summary>
public sealed class BG75ItemPanel : Node
{
    public const float EmptyingSeconds = 1;

    private const float FillingSeconds = 0.4f;

    private readonly Sprite rays;
    private readonly Sprite picture;
    private readonly Label title;
    private readonly Label effect;
    private readonly Gauge bar;
    private readonly Label percent;
    private BG75Item offered;
    private int level;

    public BG75ItemPanel()
    {
        rays = Add(new Spinner(KitArt.Rays(130, Palette.PaleGold), 60), 0, 50);
        picture = Add(new Sprite(), 0, 50);
        title = Add(new Label("", Styles.Title(28)), 0, -2);
        effect = Add(new Label("", Styles.Caption(), 216), 0, -34);
        var well = Add(new Sprite(KitArt.Well(214, 32)), 0, -69);
        bar = well.Add(new Gauge(KitArt.Pill(206, 24, Palette.Green)));
        percent = well.Add(new Label("0%", Styles.Outlined(19)));
        Open = Add(new GlossButton("OPEN", 218, 66, Palette.Green, textSize: 34) { Visible = false }, 0, -56);
    }

    public Button Open { get; }

    public void Show(BG75ItemGauge gauge)
    {
        // None has no entry in Items, so after an opening the old picture and text stay while the
        // bar empties. Recording None below lets the next offer pop in, even when it is the same
        // item.
        if (gauge.Offer != offered && BG75Look.Items.TryGetValue(gauge.Offer, out var item))
        {
            (title.Text, effect.Text, picture.Art) = (item.Title, item.Effect, Pictures.Shadowed(item.Picture, 72));
            picture.PopIn();
        }

        offered = gauge.Offer;
        rays.Alpha = gauge.IsFull ? 1 : 0.3f;
        // This can only hide the button; showing it waits until the bar has finished filling.
        Open.Visible &= gauge.IsFull;
        if (gauge.Percent != level)
        {
            level = gauge.Percent;
            percent.Text = $"{level}%";
            var (from, to) = (bar.Value, level / 100f);
            var glide = bar.Animate(to < from ? EmptyingSeconds : FillingSeconds, t => bar.Value = float.Lerp(from, to, t), channel: bar);
            if (gauge.IsFull)
            {
                glide.Then(() => Open.PopIn());
            }
        }
    }
}
