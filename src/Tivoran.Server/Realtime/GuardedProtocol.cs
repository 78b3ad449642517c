using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Options;

namespace Tivoran.Server.Realtime;

/// <summary>The hub's JSON, which shows each message that it reads to its connection's guard before the hub may act on it.</summary>
internal sealed class GuardedProtocol(IOptions<JsonHubProtocolOptions> options) : IHubProtocol
{
    private readonly JsonHubProtocol json = new(options);

    public string Name => json.Name;

    public int Version => json.Version;

    public TransferFormat TransferFormat => json.TransferFormat;

    public bool IsVersionSupported(int version) => json.IsVersionSupported(version);

    public bool TryParseMessage(ref ReadOnlySequence<byte> input, IInvocationBinder binder, [NotNullWhen(true)] out HubMessage? message)
    {
        if (!TryRead(ref input, binder, out message))
        {
            // The hub hands on at most the longest message it takes, and ends the connection, telling nobody, if that holds none.
            return input.Length < RelayHosting.MaxMessageBytes ? false : throw RelayGuard.Current.Drop(DropReason.TooLarge);
        }

        RelayGuard.Current.Admit(message);
        return true;
    }

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => json.WriteMessage(message, output);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => json.GetMessageBytes(message);

    private bool TryRead(ref ReadOnlySequence<byte> input, IInvocationBinder binder, [NotNullWhen(true)] out HubMessage? message)
    {
        try
        {
            return json.TryParseMessage(ref input, binder, out message);
        }
        catch (InvalidDataException)
        {
            throw RelayGuard.Current.Drop(DropReason.Unreadable);
        }
    }
}
