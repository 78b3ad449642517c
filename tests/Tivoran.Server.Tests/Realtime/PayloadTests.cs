using Tivoran.Game.Core.Realtime;

namespace Tivoran.Server.Tests.Realtime;

public sealed class PayloadTests
{
    [Theory]
    [InlineData("""{"Count":2,"Numbers":[4,90]}""", true)]
    [InlineData("""{"Count":2}""", false)]
    [InlineData("""{"Count":2,"Numbers":null}""", false)]
    [InlineData("""{"Count":9999999999,"Numbers":[]}""", false)]
    [InlineData("null", false)]
    [InlineData("{not json", false)]
    public void Only_the_expected_shape_is_read(string json, bool readable) => Assert.Equal(readable, new Payload(json).TryRead(out Purchase? _));

    private sealed record Purchase(int Count, int[] Numbers);
}
