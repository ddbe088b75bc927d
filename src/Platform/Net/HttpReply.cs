namespace Platform.Net;

/// <summary>How a request ended.</summary>
/// <param name="Status">The HTTP status; 0 when no reply came, or none that could be taken.</param>
/// <param name="Body">The reply's text.</param>
/// <param name="Error">What went wrong; null when the request succeeded.</param>
public sealed record HttpReply(int Status, string Body, string? Error)
{
    /// <summary>The kind of the reply's text, such as "text/plain"; empty when it names none.</summary>
    public string MediaType { get; init; } = "";

    /// <summary>A reply came that was larger than a reply may be, and was not taken.</summary>
    public bool TooLarge { get; init; }

    /// <summary>No reply came in time, though the service may have taken the request.</summary>
    public bool TimedOut { get; init; }

    public bool IsConnectionFailure => Status == 0 && !TooLarge && !TimedOut;
}
