using Tivoran.Server.Limits;

namespace Tivoran.Server.Tests.Limits;

/// <summary>How many connections the table holds, from the process's limit of open files, a fixed table and the setting.</summary>
public sealed class TableSizeTests
{
    [Theory]
    [InlineData(1024, null, null, 720)]
    [InlineData(20_000, null, null, 18_000)]
    [InlineData(512, null, null, 208)]
    [InlineData(336, null, null, 32)]
    [InlineData(1024, null, 100, 100)]
    [InlineData(1024, null, 5000, 720)]
    [InlineData(null, null, null, null)]
    [InlineData(null, null, 50, 50)]
    [InlineData(256, 64, null, 64)] // The backend inside a game: its table does not depend on the files.
    [InlineData(64, 64, 10, 10)]
    public void The_table_holds_what_the_open_files_leave_within_the_setting(int? openFiles, int? fixedTable, int? setting, int? expected) =>
        Assert.Equal(expected, ConnectionLimits.TableFor(openFiles, fixedTable, setting));

    [Theory]
    [InlineData(64)]
    [InlineData(200)]
    [InlineData(256)]
    [InlineData(300)]
    [InlineData(335)]
    public void A_limit_that_leaves_too_few_connections_is_named_with_the_one_to_raise_it_to(int openFiles)
    {
        var refusal = Assert.Throws<BackendStartException>(() => ConnectionLimits.TableFor(openFiles, null, 1000));

        Assert.Contains($"The limit of open files, {openFiles},", refusal.Message, StringComparison.Ordinal);
        Assert.Contains("beside the server's own 288 files and the 16 for connections being refused", refusal.Message, StringComparison.Ordinal);
        Assert.Contains("raise it to at least 336", refusal.Message, StringComparison.Ordinal);
    }
}
