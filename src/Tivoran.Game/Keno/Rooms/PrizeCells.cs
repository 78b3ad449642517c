namespace Tivoran.Game.Keno;

/// <summary>Eggs or food laid on the sheet before a draw.</summary>
/// <param name="waiting">The picture of each, by its place among <paramref name="numbers"/>.</param>
/// <param name="caught">Its picture once it is drawn.</param>
internal sealed class PrizeCells(SheetView sheet, Func<List<int>> numbers, Func<int, string> waiting, Func<int, string> caught)
{
    public const string Egg = "keno-egg";

    public bool HidesNumbers { get; init; }

    public IEnumerable<Wait> RevealInTurn(int atATime)
    {
        yield return Wait.Seconds(0.1);
        for (var first = 0; first < numbers().Count; first += atATime)
        {
            Reveal(first, atATime);
            yield return Wait.Seconds(0.2);
        }
    }

    public void Reveal(int first, int count)
    {
        GameScene.Sound("R3_ExtraBall_Show");
        for (var index = first; index < first + count; index++)
        {
            sheet.Show(
                numbers()[index],
                new CellLook(0xFF58C7E8, SKColors.White) { Picture = waiting(index), HidesNumber = HidesNumbers, Glow = Palette.Sky });
        }
    }

    public CellLook? CaughtLook(int number) => numbers().IndexOf(number) is >= 0 and var index
        ? new CellLook(0xFFE858C8, SKColors.White) { Picture = caught(index), HidesNumber = true, Glow = Palette.PaleGold }
        : null;

    public string? SoundOf(int number) => numbers().Contains(number) ? "Ball_Win_2" : null;
}
