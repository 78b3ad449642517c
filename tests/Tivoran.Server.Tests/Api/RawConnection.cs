using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tivoran.Server.Tests.Api;

/// <summary>What the server answered on a <see cref="RawConnection"/>: status 0 if it closed the connection instead.</summary>
internal sealed record RawAnswer(int Status, TimeSpan? RetryAfter, string Body)
{
    /// <summary>Whether the server closed the connection right after this answer, where the reader asked.</summary>
    public bool ClosedAfter { get; init; }
}

/// <summary>
/// One keep-alive connection from a loopback address of its own, as another machine's would come, that writes its requests by
/// hand and reads the answers one by one, or the bytes of an upgraded socket.
/// </summary>
internal sealed class RawConnection : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly Socket socket;
    private byte[] data = new byte[16 * 1024];
    private int start;
    private int end;

    private RawConnection(Socket socket) => this.socket = socket;

    public bool IsClosed { get; private set; }

    /// <param name="buffers">The kernel's buffers for the socket, if they must be small.</param>
    public static async Task<RawConnection> OpenAsync(Uri server, IPAddress from, int? buffers = null)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            if (buffers is { } size)
            {
                (socket.ReceiveBufferSize, socket.SendBufferSize) = (size, size);
            }

            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(IPAddress.Loopback, server.Port);
            return new RawConnection(socket);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    public Task<bool> SendAsync(string text) => SendAsync(Encoding.Latin1.GetBytes(text));

    /// <summary>Closes the client's side, as a client does whose body ends early, and still reads.</summary>
    public void StopSending() => socket.Shutdown(SocketShutdown.Send);

    /// <summary>Sends the bytes again and again until the server takes no more for a while; tells how many it took.</summary>
    public async Task<long> SendUntilRefusedAsync(byte[] bytes, TimeSpan patience)
    {
        var sent = 0L;
        while (!IsClosed && await Task.WhenAny(SendAsync(bytes), Task.Delay(patience)) is Task<bool> { Result: true })
        {
            sent += bytes.Length;
        }

        return sent;
    }

    /// <summary>False once the server has closed the connection.</summary>
    public async Task<bool> SendAsync(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            await socket.SendAsync(bytes);
            return true;
        }
        catch (SocketException)
        {
            IsClosed = true;
            return false;
        }
    }

    /// <summary>The next answer, whole; status 0 once the server has closed the connection.</summary>
    public async Task<RawAnswer> ReadAnswerAsync()
    {
        if (await FindAsync("\r\n\r\n") is not { } headEnd)
        {
            return new RawAnswer(0, null, "");
        }

        var head = Take(headEnd);
        var status = int.Parse(head.Split(' ')[1], CultureInfo.InvariantCulture);
        var body = new StringBuilder();
        if (Header(head, "Transfer-Encoding") == "chunked")
        {
            for (var size = -1; size != 0;)
            {
                var sizeEnd = await FindAsync("\r\n") ?? throw new IOException("The server closed the connection in the middle of an answer.");
                size = int.Parse(Take(sizeEnd).TrimEnd(), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
                await FillAsync(size + 2);
                body.Append(Take(start + size + 2).AsSpan(0, size));
            }
        }
        else if (status != 101 && Header(head, "Content-Length") is { } length)
        {
            var size = int.Parse(length, CultureInfo.InvariantCulture);
            await FillAsync(size);
            body.Append(Take(start + size));
        }

        TimeSpan? wait = Header(head, "Retry-After") is { } seconds
            ? TimeSpan.FromSeconds(int.Parse(seconds, CultureInfo.InvariantCulture))
            : null;
        return new RawAnswer(status, wait, body.ToString());
    }

    /// <summary>Reads, throwing away what it read, until the word has come (true) or the server has closed the connection (false).</summary>
    public async Task<bool> ReadUntilAsync(string word)
    {
        var found = await FindAsync(word, discard: true);
        if (found is { } after)
        {
            start = after;
        }

        return found is not null;
    }

    /// <summary>Whether the server closes the connection within a moment, sending nothing more.</summary>
    public async Task<bool> ClosesAsync() => start == end && !await ReceiveAsync(TimeSpan.FromMilliseconds(500));

    /// <summary>Resets the connection rather than closing it, so that no port is left waiting however many are opened.</summary>
    public void Dispose()
    {
        socket.LingerState = new LingerOption(true, 0);
        socket.Dispose();
    }

    private static string? Header(string head, string name) => head.Split("\r\n").Skip(1)
        .Select(line => line.Split(": ", 2)).FirstOrDefault(pair => pair[0].Equals(name, StringComparison.OrdinalIgnoreCase))?[1];

    /// <summary>Where the word ends in what was read, reading more until it is there; null if the connection closed first.</summary>
    private async Task<int?> FindAsync(string word, bool discard = false)
    {
        var pattern = Encoding.Latin1.GetBytes(word);
        var searched = 0;
        while (true)
        {
            var at = data.AsSpan(start + searched, end - start - searched).IndexOf(pattern);
            if (at >= 0)
            {
                return start + searched + at + pattern.Length;
            }

            if (discard)
            {
                start = Math.Max(start, end - pattern.Length + 1);
            }

            // Counted from the start, which reading may move.
            searched = Math.Max(0, end - start - pattern.Length + 1);
            if (!await ReceiveAsync())
            {
                return null;
            }
        }
    }

    /// <summary>Reads until at least <paramref name="count"/> bytes wait to be taken.</summary>
    private async Task FillAsync(int count)
    {
        while (end - start < count)
        {
            if (!await ReceiveAsync())
            {
                throw new IOException("The server closed the connection in the middle of an answer.");
            }
        }
    }

    /// <summary>Takes what was read, up to <paramref name="until"/>.</summary>
    private string Take(int until)
    {
        var text = Encoding.Latin1.GetString(data, start, until - start);
        start = until;
        return text;
    }

    /// <summary>False once the server has closed the connection; true if something came, or nothing within the patience.</summary>
    private async Task<bool> ReceiveAsync(TimeSpan? patience = null)
    {
        if (end == data.Length)
        {
            var kept = data.AsSpan(start, end - start);
            var room = kept.Length > data.Length / 2 ? new byte[data.Length * 2] : data;
            kept.CopyTo(room);
            (data, start, end) = (room, 0, kept.Length);
        }

        using var waiting = new CancellationTokenSource(patience ?? Patience);
        int received;
        try
        {
            received = await socket.ReceiveAsync(data.AsMemory(end), SocketFlags.None, waiting.Token);
        }
        catch (SocketException)
        {
            received = 0;
        }
        catch (OperationCanceledException) when (patience is not null)
        {
            return true;
        }

        end += received;
        IsClosed = received == 0;
        return !IsClosed;
    }
}
