namespace Tivoran.Game.Slots;

/// <summary>The column of cells of one reel.</summary>
public sealed class StripView : Node
{
    private const float StreakSpeed = 30;

    private readonly Reel reel;
    private readonly Art[] sharp;
    private readonly Art[] streaked;
    private readonly SlotSymbol[] cells = new SlotSymbol[Reel.CellCount];

    public StripView(Reel reel, Art[] sharp, Art[] streaked)
    {
        (this.reel, this.sharp, this.streaked) = (reel, sharp, streaked);
        for (var cell = 0; cell < cells.Length; cell++)
        {
            cells[cell] = Add(new SlotSymbol(), 0, (cell - Reel.BottomCell - 1) * Cabinet.RowHeight);
        }
    }

    /// <summary>The cell that stands in a row while the reel rests.</summary>
    public SlotSymbol InRow(int row) => cells[Reel.BottomCell + row];

    public void ShowSymbols()
    {
        var faces = reel.Speed > StreakSpeed ? streaked : sharp;
        for (var cell = 0; cell < cells.Length; cell++)
        {
            cells[cell].SetSymbolIndex(reel[cell], faces);
        }
    }

    /// <summary>Catches up with a physics step of the reel.</summary>
    public void Follow()
    {
        if (!reel.IsMoving)
        {
            // The landed symbols are now at the foot of the strip: only the last of the bounce is left to glide through.
            Y = MathF.IEEERemainder(Y, Cabinet.RowHeight);
        }

        StepTo(new Vector2(X, reel.Offset * Cabinet.RowHeight / Reel.CellHeight));
        ShowSymbols();
    }
}
