using System.Security.Cryptography;
using System.Text;

namespace Tivoran.Server.Storage;

/// <summary>The hash of a device key. The key is the account's password, so it is neither stored nor logged.</summary>
internal readonly record struct PlayerId(string Hash)
{
    private const int MaxKeyLength = 128;

    public static PlayerId? FromDeviceKey(string? key) =>
        key is { Length: > 0 and <= MaxKeyLength } && !key.AsSpan().ContainsAnyExceptInRange('!', '~')
            ? new PlayerId(Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(key))))
            : null;
}
