using System.Buffers;
using System.Data.Common;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tivoran.Protocol;
using Tivoran.Server.Limits;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Api;

/// <summary>The frame that all endpoints share: a form in, a JSON array out, and a status for each way to fail.</summary>
internal sealed class Routes(IEndpointRouteBuilder app, DeviceWrites writes, Refusals refusals, ILogger log)
{
    private const string Json = "application/json; charset=utf-8";
    private const string PlainText = "text/plain; charset=utf-8";
    private static readonly byte[] Saved = """[{"result":"ok"}]"""u8.ToArray();
    private static readonly TimeSpan Fresh = TimeSpan.FromSeconds(2);

    /// <summary>A post that is answered with one record, which is null for an unknown device.</summary>
    public void Read(string path, Func<Form, Task<JsonObject?>> read) => app.MapPost(path, Answer(
        Json, async request => Serialize([await read(await Form.ReadAsync(request, refusals)) ?? throw Refusal.UnknownDevice()])));

    /// <summary>A post that stores something within its device's budget, and tells whether it knew the device.</summary>
    public IEndpointConventionBuilder Write(string path, Func<Form, Task<bool>> write) => app.MapPost(path, Answer(Json, async request =>
    {
        var form = await Form.ReadAsync(request, refusals);
        if (writes.Wait(form.Player()) is { } wait)
        {
            throw Refusal.TooManyWrites(wait);
        }

        return await write(form) ? Saved : throw Refusal.UnknownDevice();
    }));

    public void List(string path, Func<Task<IEnumerable<JsonObject>>> rows) => Get(path, Json, async () => Serialize(await rows()));

    /// <summary>
    /// A list that anyone may ask for as often as they like: it is made at most once in <see cref="Fresh"/>, and everyone
    /// in between is given the same reply.
    /// </summary>
    public void SharedList(string path, Func<Task<IEnumerable<JsonObject>>> rows) => Shared(path, Json, async () => Serialize(await rows()));

    /// <inheritdoc cref="SharedList"/>
    public void Shared(string path, string contentType, Func<Task<byte[]>> content)
    {
        var recent = new Recent<byte[]>(content, Fresh, TimeProvider.System);
        Get(path, contentType, recent.GetAsync);
    }

    public void Get(string path, string contentType, Func<Task<byte[]>> content) => app.MapGet(path, Answer(contentType, _ => content()));

    private static byte[] Serialize(IEnumerable<JsonObject> rows)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            new JsonArray([.. rows]).WriteTo(writer);
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Writes the body a piece at a time, each once the client has taken most of the one before: written whole, a body would be
    /// copied into the server's buffers at once and held there for as long as the client takes to read it.
    /// </summary>
    internal static async Task SendAsync(HttpResponse response, int status, string contentType, byte[] body)
    {
        response.StatusCode = status;
        response.ContentType = contentType;
        response.ContentLength = body.Length;
        for (var sent = 0; sent < body.Length; sent += ConnectionBuffers.Unsent)
        {
            var piece = body.AsMemory(sent, Math.Min(ConnectionBuffers.Unsent, body.Length - sent));
            await response.BodyWriter.WriteAsync(piece, response.HttpContext.RequestAborted);
        }
    }

    private RequestDelegate Answer(string contentType, Func<HttpRequest, Task<byte[]>> answer) => async context =>
    {
        try
        {
            await SendAsync(context.Response, StatusCodes.Status200OK, contentType, await answer(context.Request));
        }
        catch (Refusal refusal) when (refusal.RetryAfter is { } wait)
        {
            await refusals.SendAsync(context.Response, wait, OverBudget.DeviceWrites, refusal.Message);
        }
        catch (Refusal refusal)
        {
            await SendAsync(context.Response, refusal.Status, PlainText, Encoding.UTF8.GetBytes(refusal.Message));
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SqliteDatabase.Full)
        {
            // Its own status, so that a game that runs this backend inside can tell the player that their data folder is full.
            log.LogError("The database's disk is full on {Path}.", context.Request.Path);
            await SendAsync(context.Response, StatusCodes.Status507InsufficientStorage, PlainText, [.. "The database's disk is full."u8]);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteDatabase.Busy or SqliteDatabase.Locked)
        {
            // Another program holds the file, or is in a long write to it: a game that runs this backend inside can say so.
            log.LogWarning("The database was held by another connection on {Path}: {Reason}", context.Request.Path, error.Message);
            await SendAsync(context.Response, StatusCodes.Status503ServiceUnavailable, PlainText, Encoding.UTF8.GetBytes(Faults.DatabaseBusy));
        }
        catch (DbException error)
        {
            log.LogError("The database failed on {Path}: {Reason}", context.Request.Path, error.Message);
            await SendAsync(context.Response, StatusCodes.Status503ServiceUnavailable, PlainText, Encoding.UTF8.GetBytes(Faults.DatabaseUnavailable));
        }
    };
}
