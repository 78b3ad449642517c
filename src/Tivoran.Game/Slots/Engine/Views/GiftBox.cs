namespace Tivoran.Game.Slots;

/// <summary>One of the five boxes of the bonus.</summary>
public sealed class GiftBox : Button
{
    private static readonly Vector2 LidPlace = new(0, 38);

    private readonly Spinner rays;
    private readonly Sprite lid;
    private readonly Label multiplier;

    public GiftBox(int box, Action picked)
        : base($"Box {box + 1}", 170, 190, picked)
    {
        DimsWhenDisabled = false;
        rays = Face.Add(new Spinner(KitArt.Rays(280, Palette.PaleGold)), 0, 20);
        Face.Add(new Sprite(GiftBoxArt.Box(box)), 0, -44);
        lid = Face.Add(new Sprite(GiftBoxArt.Lid(box)));
        multiplier = Face.Add(new Label("", Styles.Title(76)), 0, 62);
    }

    public void Wrap()
    {
        lid.StopTweens();
        (lid.Position, lid.Rotation, lid.Alpha, rays.Visible, multiplier.Text, Tint) = (LidPlace, 0, 1, false, "", SKColors.White);
    }

    public void Open()
    {
        lid.MoveTo(LidPlace + new Vector2(30, 110), 0.4f);
        lid.RotateTo(-35, 0.4f);
        lid.FadeTo(0, 0.4f, Ease.In);
    }

    public void ShowPicked(int value)
    {
        ShowMultiplier(value);
        rays.PopIn();
    }

    /// <summary>Shows what a box that was passed over held.</summary>
    public void Reveal(int value)
    {
        if (multiplier.Text.Length == 0)
        {
            Open();
            ShowMultiplier(value);
            Tint = new SKColor(165, 150, 160);
        }
    }

    private void ShowMultiplier(int value)
    {
        multiplier.Text = $"x{value}";
        multiplier.PopIn();
    }
}
