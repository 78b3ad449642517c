namespace Tivoran.Game.TableGames;

public sealed record Chip(long Value, SKColor Colour)
{
    public static readonly SKColor Blue = 0xFF2F5FE0;
    public static readonly SKColor Green = 0xFF22B14C;
    public static readonly SKColor Orange = 0xFFF58A1F;
    public static readonly SKColor Red = 0xFFE02A3C;
    public static readonly SKColor Sky = 0xFF3DBDF5;
    public static readonly SKColor Pink = 0xFFF25CB4;

    /// <summary>The chips of a set that make up an amount, the largest first.</summary>
    public static IEnumerable<Chip> Change(long amount, IEnumerable<Chip> set)
    {
        foreach (var chip in set.OrderByDescending(chip => chip.Value))
        {
            for (; amount >= chip.Value; amount -= chip.Value)
            {
                yield return chip;
            }
        }
    }

    public Art Art(float size) => KitArt.Chip(size, Colour, Value.ToString());

    public Button Button(float size, Action clicked)
    {
        var button = new Button($"Chip {Value}", size, size, clicked);
        button.Face.Add(new Sprite(Art(size)));
        return button;
    }
}
