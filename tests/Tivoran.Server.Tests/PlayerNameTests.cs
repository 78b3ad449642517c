/*
 * Pins down which names PlayerName.IsValid accepts and that OrDefault returns a valid name
 * unchanged and PlayerName.Default for a refused one. The cases cover invisible characters, lone
 * surrogates and the bound on length.
 */
using Tivoran.Protocol;

namespace Tivoran.Server.Tests;

public sealed class PlayerNameTests
{
    /// <summary>
    /// Blank characters and marks are refused only where nothing visible stands with them: U+3164
    /// alone fails, yet U+3164 before "Ann" passes. Tag characters, line separators, private use
    /// and unassigned code points spoil a name even beside visible letters.
    /// </summary>
    [Theory]
    [InlineData("\U000E0041\U000E0064\U000E006D\U000E0069\U000E006E", false)] // tag letters, wholly invisible
    [InlineData("\U000E0001admin", false)]
    [InlineData("\U0001D173\U0001D174", false)]
    [InlineData("\u034F", false)]
    [InlineData("\uFE0F", false)]
    [InlineData("\u115F", false)]
    [InlineData("\u1160", false)]
    [InlineData("\u3164", false)]
    [InlineData("\uFFA0", false)]
    [InlineData("\u2800", false)]
    [InlineData("\u3164\uFE0F\u2800\u034F", false)]
    [InlineData("\u115F\u1160 \uFFA0\u3000", false)]
    [InlineData("\u0301\u0308", false)]
    [InlineData("\u0903\u20DD", false)] // a spacing and an enclosing mark
    [InlineData("Ann\u2028Bob", false)]
    [InlineData("\u2029", false)]
    [InlineData("Ann\uE000", false)]
    [InlineData("\U000F0000", false)]
    [InlineData("\u0378", false)]
    [InlineData("Ann\U00040000", false)]
    [InlineData("Rene\u0301e", true)]
    [InlineData("\u2764\uFE0F", true)]
    [InlineData("1\uFE0F\u20E3 \U0001F600", true)]
    [InlineData("\u3164Ann", true)]
    [InlineData("山田 太郎", true)]
    [InlineData("محمد", true)]
    [InlineData("Иван", true)]
    [InlineData("Ann", true)]
    public void A_name_passes_only_when_it_hides_nothing_and_shows_something(string name, bool valid)
    {
        Assert.Equal(valid, PlayerName.IsValid(name));
        Assert.Equal(valid ? name : PlayerName.Default, PlayerName.OrDefault(name));
    }

    /// <summary>Not in a table, whose rows reach the test as UTF-8 and so lose their lone surrogates.</summary>
    [Fact]
    public void A_lone_surrogate_is_refused() => Assert.All(["Ann\uD800", "\uDC00Ann", "\uDC00\uD800"], name => Assert.False(PlayerName.IsValid(name)));

    /// <summary>
    /// U+1F600 takes two UTF-16 units, so 32 of them make 64 units and pass, while 33 make 66 and
    /// fail.
    /// </summary>
    [Fact]
    public void The_bound_counts_units_of_storage_not_code_points() =>
        Assert.Equal([true, false], new[] { 32, 33 }.Select(count => PlayerName.IsValid(string.Concat(Enumerable.Repeat("\U0001F600", count)))));
}
