namespace Tivoran.Server.Api;

/// <summary>Ends a request that changed nothing with a 4xx status and the reason.</summary>
internal sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static Refusal UnknownDevice() => new(StatusCodes.Status404NotFound, "Unknown device. Sign in first.");
}
