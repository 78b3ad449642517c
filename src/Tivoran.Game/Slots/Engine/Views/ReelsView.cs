/*
 * Pairs each Reel, which holds the motion, with a StripView that draws it, and keeps a hidden win
 * frame for each cell. Show puts up a grid at once, whereas Spin hands the reels their grid and
 * leaves the motion to FixedUpdate, which steps each moving reel and raises ReelStopped as it
 * lands. SetHitEffect finds cells by their resting row, so it belongs after the reels have
 * stopped. ClearHits takes the frames away again.
 */
namespace Tivoran.Game.Slots;

/// <summary>The window with its five reels, which it moves in the physics step.</summary>
public sealed class ReelsView : Node
{
    private readonly Reel[] reels = new Reel[SymbolGrid.Reels];
    private readonly StripView[] strips = new StripView[SymbolGrid.Reels];
    private readonly Sprite[,] frames = new Sprite[SymbolGrid.Reels, SymbolGrid.Rows];
    private readonly int symbolCount;

    public ReelsView(SlotRoom room)
    {
        (Size, Clips) = (new Vector2(Cabinet.Window.Width, Cabinet.Window.Height), true);
        symbolCount = room.Rules.SymbolCount;
        Art[] sharp = [.. room.Symbols.Select(SymbolArt.Sharp)];
        Art[] streaked = [.. room.Symbols.Select(SymbolArt.Streaked)];
        for (var reel = 0; reel < reels.Length; reel++)
        {
            for (var row = 0; row < SymbolGrid.Rows; row++)
            {
                frames[reel, row] = Add(new Sprite(SymbolArt.WinFrame) { Visible = false }, Cabinet.CellCentre(reel, row));
            }

            reels[reel] = new Reel(reel, room.Pace);
            strips[reel] = Add(new StripView(reels[reel], sharp, streaked), Cabinet.CellCentre(reel, 1));
        }
    }

    public Action? ReelStopped { get; set; }

    public bool IsMoving => Array.Exists(reels, static reel => reel.IsMoving);

    public void Show(SymbolGrid grid, IRandom random)
    {
        Array.ForEach(reels, reel => reel.Show(grid, symbolCount, random));
        // Needed here because FixedUpdate refreshes the strips of moving reels only.
        Array.ForEach(strips, strip => strip.ShowSymbols());
    }

    public void Spin(SymbolGrid grid, IRandom random) => Array.ForEach(reels, reel => reel.Spin(grid, symbolCount, random));

    public void RequestStop() => Array.ForEach(reels, reel => reel.RequestStop());

    public void SetHitEffect(int reel, int row)
    {
        frames[reel, row].PopIn(0.2f, from: 0.7f);
        strips[reel].InRow(row).SetHitEffect();
    }

    public void ClearHits()
    {
        foreach (var frame in frames)
        {
            frame.Visible = false;
        }
    }

    protected override void FixedUpdate(float seconds)
    {
        for (var index = 0; index < reels.Length; index++)
        {
            if (reels[index].IsMoving)
            {
                // The order matters: Follow reads the offset and IsMoving that Step has just
                // changed, and ReelStopped comes last so that a handler finds the landed symbols
                // already in place.
                var hasLanded = reels[index].Step();
                strips[index].Follow();
                if (hasLanded)
                {
                    ReelStopped?.Invoke();
                }
            }
        }
    }
}
