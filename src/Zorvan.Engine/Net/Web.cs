/*
 * Queues HTTP requests and settles their tasks in step with the frame loop. SendAsync only records
 * an exchange, Flush hands it to the host's transport, and Poll completes the caller's task on an
 * answer, a cancellation or a time-out. An exchange stays in the shared list until Poll removes it
 * or Dispose clears them all.
 */
namespace Zorvan.Engine.Net;

/// <summary>The application's HTTP client. Requests leave at the end of their frame, and answers arrive at the start of one.</summary>
public sealed class Web(IHost host) : IDisposable
{
    private readonly List<Exchange> _exchanges = [];

    /// <summary>How many requests have not been answered yet.</summary>
    public int Pending => _exchanges.Count;

    /// <summary>Never throws: an error, a time-out and a cancellation are all responses.</summary>
    public Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation = default)
    {
        var exchange = new Exchange(request, cancellation, host.RealTime);
        _exchanges.Add(exchange);
        return exchange.Outcome.Task;
    }

    public Task<WebResponse> GetAsync(string url, float timeout = 0, CancellationToken cancellation = default) =>
        SendAsync(new WebRequest(url) { Timeout = timeout }, cancellation);

    public void Dispose()
    {
        foreach (var exchange in _exchanges) exchange.Abort.Cancel();
        _exchanges.Clear();
    }

    internal void Flush()
    {
        // A request cancelled before its first flush never reaches the transport, and ??= keeps
        // later flushes from sending one twice.
        foreach (var exchange in _exchanges)
            if (!exchange.Cancellation.IsCancellationRequested)
                exchange.Transfer ??= host.Transport.SendAsync(exchange.Request, exchange.Abort.Token);
    }

    internal void Poll()
    {
        for (var i = 0; i < _exchanges.Count; i++)
        {
            var exchange = _exchanges[i];
            if (ResponseTo(exchange) is not { } response) continue;

            // Removed before SetResult, because code awaiting the task can run inside that call
            // and send again. Stepping i back keeps the exchange that slides into the gap from
            // being skipped.
            _exchanges.RemoveAt(i--);
            exchange.Abort.Cancel();
            exchange.Outcome.SetResult(response);
        }
    }

    private WebResponse? ResponseTo(Exchange exchange)
    {
        // A finished transfer wins over a cancellation or time-out found in the same poll.
        if (exchange.Transfer is { IsCompletedSuccessfully: true } transfer) return transfer.Result;
        if (exchange.Cancellation.IsCancellationRequested) return WebResponse.Cancelled;

        // Counted from SendAsync, not from the flush.
        var timeout = exchange.Request.Timeout;
        return timeout > 0 && host.RealTime - exchange.AskedAt >= timeout ? WebResponse.Failed("Request timeout") : null;
    }

    private sealed record Exchange(WebRequest Request, CancellationToken Cancellation, double AskedAt)
    {
        public TaskCompletionSource<WebResponse> Outcome { get; } = new();
        public CancellationTokenSource Abort { get; } = new();
        public Task<WebResponse>? Transfer { get; set; }
    }
}
