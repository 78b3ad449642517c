using System.Globalization;
using Microsoft.AspNetCore.Connections;
using Microsoft.Net.Http.Headers;
using Tivoran.Protocol;
using Tivoran.Server.Limits;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Api;

/// <summary>A posted form. Reading a field that is missing, repeated or out of bounds refuses the request.</summary>
internal sealed class Form(IFormCollection fields)
{
    private const int MaxTextLength = 200;
    private const int MaxWriteIdLength = 64;

    /// <param name="refusals">Where a body cut off by its client's reset is counted, which the web server does not count.</param>
    public static async Task<Form> ReadAsync(HttpRequest request, Refusals refusals)
    {
        // Only the whole media type will do: the form reader throws past our catch on anything that merely begins like it.
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
            || !type.MediaType.Equals("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
        {
            throw new Refusal(StatusCodes.Status415UnsupportedMediaType, "Send a URL-encoded form.");
        }

        try
        {
            return new Form(await request.ReadFormAsync());
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            // Reading fails with an IOException only for what came over the wire: BadHttpRequestException, a bare IOException
            // for a chunk size past 32 bits, and ConnectionResetException for a client gone in mid-body. Whatever is left of the
            // body is not worth reading, and the body's own read may still hold the connection's input.
            var reset = error is ConnectionResetException;
            LastRequest.Mark(request.HttpContext, counted: reset);
            if (reset)
            {
                // One that the server closed under the body, to make room, is counted as such already.
                if (request.HttpContext.Features.Get<TableSeat>() is not { Closed: true })
                {
                    refusals.Count(Unreadable.Gone);
                }

                // Nobody reads the answer, and draining the rest of a body cut off in mid-read would log an error.
                request.HttpContext.Abort();
            }

            var status = (error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            throw new Refusal(status, "The form is too large or unreadable.");
        }
    }

    public PlayerId Player(string field = "device_uid") => PlayerId.FromDeviceKey(Value(field)) ?? throw Bad(field);

    public string Name() => Value("user_name") is var name && PlayerName.IsValid(name) ? name : throw Bad("user_name");

    public string Text(string field, int longest = MaxTextLength) =>
        Value(field) is { } text && text.Length > 0 && text.Length <= longest && !text.Any(char.IsControl) ? text : throw Bad(field);

    /// <summary>
    /// The id that a counted write may carry, so that one sent again after a crash is stored once; null from a client that sends
    /// none, whose write counts each time it comes.
    /// </summary>
    public string? WriteId() => fields.ContainsKey("write_id") ? Text("write_id", MaxWriteIdLength) : null;

    /// <summary>A whole number from 0 to <paramref name="most"/>.</summary>
    public long Amount(string field, long most = long.MaxValue) =>
        long.TryParse(Value(field), NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value <= most ? value : throw Bad(field);

    /// <summary>An optional whole number, 0 when the field is missing, and no more than <paramref name="most"/> when it is larger.</summary>
    public long AmountOrZero(string field, long most) => fields.ContainsKey(field) ? Math.Min(Amount(field), most) : 0;

    /// <summary>A number that the game reads back in 32 bits.</summary>
    public long Count(string field) => Amount(field, int.MaxValue);

    /// <summary>The index, below <paramref name="count"/>, whose key the field holds.</summary>
    public int Choice(string field, int count, Func<int, string> key)
    {
        var value = Value(field);
        var index = Enumerable.Range(0, count).FirstOrDefault(candidate => key(candidate) == value, -1);
        return index >= 0 ? index : throw Bad(field);
    }

    private static Refusal Bad(string field) => new(StatusCodes.Status400BadRequest, $"Bad or missing field: {field}.");

    private string Value(string field) => fields[field] is [{ } value] ? value : throw Bad(field);
}
