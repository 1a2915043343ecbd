namespace Zephlin.Scripts.Network;

/// <summary>The raw outcome of one HTTP exchange.</summary>
/// <param name="HasTransportError">It failed below HTTP: no connection, a rejected certificate, a time-out.</param>
public readonly record struct HttpResponseData(long StatusCode, string? Body, string? Error, bool HasTransportError)
{
    // The body may hold tokens.
    public override string ToString() => $"HTTP {StatusCode} {Error}";
}
