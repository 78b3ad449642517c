using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>Who a relay connection belongs to, as its request found the account: the device and the name that it has stored.</summary>
internal sealed record RelayAccount(PlayerId Device, string Name)
{
    private const string Key = "Tivoran.RelayAccount";

    /// <summary>The account of a request that the relay admitted.</summary>
    public static RelayAccount Of(HttpContext? context) =>
        context?.Items[Key] as RelayAccount ?? throw new InvalidOperationException("A relay connection that nobody admitted.");

    public void Keep(HttpContext context) => context.Items[Key] = this;
}
