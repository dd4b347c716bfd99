/*
 * Sends each request through one of two clients, created on first use: loopback addresses bypass
 * the proxy. A request without a body goes out as GET, one with a body as POST. Exceptions during
 * the transfer, from cancellation or a malformed address too, come back as WebResponse.Failed.
 */
namespace Zorvan.Engine.Net;

/// <summary>Real HTTP, for every host.</summary>
public sealed class HttpTransport : IWebTransport, IDisposable
{
    private const int LargestAnswer = 64 * 1024 * 1024;

    private readonly Lazy<HttpClient> _remote = new(() => CreateClient(useProxy: true));
    private readonly Lazy<HttpClient> _loopback = new(() => CreateClient(useProxy: false));

    /// <summary>
    /// Task.Run does not get the token: one already cancelled would cancel the task itself, and
    /// awaiting it would throw instead of giving a failed response.
    /// </summary>
    public Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation) =>
        Task.Run(() => Transfer(request, cancellation), CancellationToken.None);

    public void Dispose()
    {
        if (_remote.IsValueCreated) _remote.Value.Dispose();
        if (_loopback.IsValueCreated) _loopback.Value.Dispose();
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            RequestHeaderEncodingSelector = (_, _) => System.Text.Encoding.UTF8,
        })
        {
            // Only the caller's token limits how long a request may take.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestAnswer,
        };

    private async Task<WebResponse> Transfer(WebRequest request, CancellationToken cancellation)
    {
        try
        {
            var address = new Uri(request.Url);
            using var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, address);
            if (request.Body is { } body) message.Content = new ByteArrayContent(body);
            foreach (var (name, value) in request.Headers)
            {
                if (value.AsSpan().ContainsAny('\r', '\n')) return WebResponse.Failed($"The header {name} holds a line break");
                // The message refuses content headers such as Content-Type, so they go to the
                // body; without one they are dropped.
                if (!message.Headers.TryAddWithoutValidation(name, value)) message.Content?.Headers.TryAddWithoutValidation(name, value);
            }

            using var answer = await (address.IsLoopback ? _loopback : _remote).Value.SendAsync(message, cancellation);
            // An error status such as 404 is still an answer, not a failure.
            return WebResponse.Answer((int)answer.StatusCode, await answer.Content.ReadAsByteArrayAsync(cancellation));
        }
        catch (Exception e)
        {
            return WebResponse.Failed(e.Message);
        }
    }
}
