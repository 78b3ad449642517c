/*
 * Turns a number into Chinese characters and paints them side by side from stored stroke paths.
 * Spell picks the characters, and Art sizes a picture to their count and strokes one path per
 * character, so a character Spell can yield must have an entry in Strokes.
 */
namespace Tivoran.Game.Keno;

/// <summary>The numbers 1 to 99 in Chinese, drawn stroke by stroke because no font of ours has them.</summary>
public static class ChineseNumerals
{
    /// <summary>
    /// Indexed by digit minus one, as there is no zero here.
    /// </summary>
    private const string Digits = "一二三四五六七八九";
    private const char Ten = '十';
    private const float Side = 20;

    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['一'] = "M2 10.5 18 9.8",
        ['二'] = "M5 5.2 15 4.8M2 15.4 18 15",
        ['三'] = "M4 3.6 16 3.2M5.5 10 14.5 9.7M2 17 18 16.6",
        ['四'] = "M2.5 4V17.5M2.5 4H17.5V17.5M2.5 16H17.5M8 4Q8.2 10 5.5 12.4M12 4V10.4Q12 11.8 15 11.6",
        ['五'] = "M3.5 3H16.5M9.5 3 7 17M4.5 9.4H14.2L13.6 17M1.8 17H18.2",
        ['六'] = "M9 2 10.8 4.4M2 7.2H18M7.4 11Q6 15 3 17.6M12.4 11Q15.4 14 17 17.4",
        ['七'] = "M2 10.4 18 7.2M8.2 2.4V14.6Q8.2 17.2 11 17.2H15Q17.2 17.2 17.4 13.8",
        ['八'] = "M7.4 4.4Q7.2 12.6 2.2 17.2M12 3Q12.8 12.4 18 17",
        ['九'] = "M8 2.2Q8.6 12.6 2.4 17.6M2.8 7H13V15Q13 17.2 15.2 17.2Q17.8 17.4 18 13.8",
        ['十'] = "M2 9.2H18M10 2V18",
    };

    /// <summary>
    /// The tens digit is left out below 20 and the units digit when zero: 10 gives 十, 15 gives 十五,
    /// 20 gives 二十 and 47 gives 四十七. Zero gives an empty text, and 100 would index past Digits.
    /// </summary>
    public static string Spell(int number) =>
        (number >= 20 ? $"{Digits[(number / 10) - 1]}" : "") + (number >= 10 ? $"{Ten}" : "") + (number % 10 > 0 ? $"{Digits[(number % 10) - 1]}" : "");

    /// <summary>In white, to be tinted.</summary>
    public static Art Art(int number)
    {
        var text = Spell(number);
        return new Art(text.Length * Side, Side, Paint, text);

        void Paint(SKCanvas canvas)
        {
            foreach (var character in text)
            {
                canvas.DrawShape(Strokes[character], Brush.Solid(SKColors.White).Stroke(2.1f));
                // Moves the origin one character to the right, since the paths share the same 0 to
                // 20 box.
                canvas.Translate(Side, 0);
            }
        }
    }
}
