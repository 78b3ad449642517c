namespace Tivoran.Server.Storage;

/// <summary>One statement of SQL and its arguments.</summary>
internal sealed record Change(string Sql, object Arguments);
