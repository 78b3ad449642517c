namespace Tivoran.Game.Kit;

/// <summary>Buttons keep to one code everywhere: green plays or confirms, red leaves or cancels, blue does the rest, purple steps a value.</summary>
public static class Palette
{
    public static readonly SKColor Green = 0xFF3DBE3F;
    public static readonly SKColor Red = 0xFFE5354B;
    public static readonly SKColor Blue = 0xFF2F93EE;
    public static readonly SKColor Purple = 0xFF9550EC;
    public static readonly SKColor Gold = 0xFFFBBA2C;
    public static readonly SKColor Orange = 0xFFF58220;
    public static readonly SKColor Indigo = 0xFF3646BE;
    public static readonly SKColor Silver = 0xFFC9D1E8;

    public static readonly SKColor PaleGold = 0xFFFFF0A8;
    public static readonly SKColor Brown = 0xFF48220A;
    public static readonly SKColor Ink = 0xFF120828;
    public static readonly SKColor Lavender = 0xFFCFC6F5;
    public static readonly SKColor Sky = 0xFF9FE2FF;
}
