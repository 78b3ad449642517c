using System.Net;

namespace Tivoran.Server.Storage;

/// <summary>Whose request the statements that are made now serve, which storage takes turns by.</summary>
internal static class Requester
{
    private static readonly AsyncLocal<IPAddress?> Current = new();

    /// <summary>The address whose budgets the request spends; for work of the server's own, an address of its own.</summary>
    public static IPAddress Address
    {
        get => Current.Value ?? IPAddress.None;
        set => Current.Value = value;
    }
}
