namespace Tivoran.Game.Core;

public interface IBackendTransport
{
    /// <summary>The backend's base address, once it is up.</summary>
    Task<Uri> Address { get; }

    /// <summary>Posts the form, or gets the path when there is none. It never throws: failures are answers too.</summary>
    Task<BackendAnswer> Send(string path, IReadOnlyList<KeyValuePair<string, string>>? form);
}
