using System.Net;

namespace Harness;

/// <summary>Stands in for the network: answers each endpoint with a text given beforehand, and cannot reach any other.</summary>
public sealed class CannedExchange
{
    public Dictionary<string, (HttpStatusCode Status, string Body)> Replies { get; } = [];

    public List<Uri> Asked { get; } = [];

    /// <summary>No reply is given before this is done.</summary>
    public Task Delay { get; set; } = Task.CompletedTask;

    public HttpMessageHandler Connect() => new Handler(this);

    /// <summary>The kind of a reply: a JSON value, a page, or else plain words.</summary>
    private static string MediaTypeOf(string body) => body.TrimStart() switch
    {
        ['{' or '[' or '"', ..] => "application/json",
        ['<', ..] => "text/html",
        _ => "text/plain",
    };

    private sealed class Handler(CannedExchange exchange) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            exchange.Asked.Add(request.RequestUri!);
            await exchange.Delay;
            return exchange.Replies.TryGetValue(request.RequestUri!.Segments[^1], out var reply)
                ? new HttpResponseMessage(reply.Status) { Content = new StringContent(reply.Body, null, MediaTypeOf(reply.Body)) }
                : throw new HttpRequestException("Connection refused");
        }
    }
}
