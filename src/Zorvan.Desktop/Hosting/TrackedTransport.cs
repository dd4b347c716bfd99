namespace Zorvan.Desktop.Hosting;

/// <summary>Real HTTP that knows which requests are under way, so that closing the window need not cut them off.</summary>
internal sealed class TrackedTransport : IWebTransport, IDisposable
{
    private readonly HttpTransport _http = new();
    private readonly List<Task> _transfers = [];

    public Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation)
    {
        var transfer = _http.SendAsync(request, cancellation);
        _transfers.RemoveAll(static earlier => earlier.IsCompleted);
        _transfers.Add(transfer);
        return transfer;
    }

    public void WaitForTransfers(TimeSpan atMost) => Task.WhenAll(_transfers).Wait(atMost);

    public void Dispose() => _http.Dispose();
}
