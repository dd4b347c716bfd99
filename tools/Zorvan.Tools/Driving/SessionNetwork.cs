using System.Text;
using System.Text.Json.Nodes;

namespace Zorvan.Tools.Driving;

/// <summary>The wire between one device and the services: it records the requests and breaks them on demand.</summary>
public sealed class SessionNetwork(bool liveEvents)
{
    private readonly List<Fault> _faults = [];

    /// <summary>Every request that has left the game, over all its restarts.</summary>
    public List<WebRequest> Requests { get; } = [];

    internal bool Down { get; set; }

    public IEnumerable<WebRequest> RequestsTo(string urlPart) => Requests.Where(request => request.Url.Contains(urlPart));

    /// <summary>Until the result is disposed, requests whose address holds the text fail without reaching their server.</summary>
    public IDisposable Fail(string urlPart) => Intercept(urlPart, (_, _) => Task.FromResult(Broken));

    /// <summary>The server does what it is asked, but its answer never arrives.</summary>
    public IDisposable LoseAnswers(string urlPart) => Intercept(urlPart, (request, send) =>
    {
        send(request);
        return Task.FromResult(Broken);
    });

    /// <summary>Requests neither arrive nor fail, so only their time-out ends them.</summary>
    public IDisposable Hang(string urlPart) => Intercept(urlPart, (_, _) => new TaskCompletionSource<WebResponse>().Task);

    public IDisposable Answer(string urlPart, string body, int status = 200) =>
        Intercept(urlPart, (_, _) => Task.FromResult(WebResponse.Answer(status, Encoding.UTF8.GetBytes(body))));

    /// <param name="handle">Is given the request and the way to really send one. The fault added last wins.</param>
    public IDisposable Intercept(string urlPart, Func<WebRequest, Func<WebRequest, WebResponse>, Task<WebResponse>> handle)
    {
        _faults.Add(new Fault(_faults, urlPart, handle));
        return _faults[^1];
    }

    internal Task<WebResponse> Carry(WebRequest request, Func<WebRequest, WebResponse> send)
    {
        Requests.Add(request);
        if (Down) return Task.FromResult(Broken);
        if (_faults.FindLast(fault => request.Url.Contains(fault.UrlPart)) is { } fault) return fault.Handle(request, send);

        var response = send(request);
        return Task.FromResult(!liveEvents && request.Url.EndsWith("events/fetch") ? WithoutRows(response) : response);
    }

    /// <summary>The error of every request that the run breaks on purpose, which the game's log may quote.</summary>
    internal const string BrokenError = "The connection is broken";

    internal static WebResponse Broken => WebResponse.Failed(BrokenError);

    private static WebResponse WithoutRows(WebResponse response)
    {
        var answer = JsonNode.Parse(response.Body)!;
        answer["data"] = new JsonArray();
        return response with { Body = Encoding.UTF8.GetBytes(answer.ToJsonString()) };
    }

    private sealed record Fault(List<Fault> Faults, string UrlPart, Func<WebRequest, Func<WebRequest, WebResponse>, Task<WebResponse>> Handle)
        : IDisposable
    {
        public void Dispose() => Faults.Remove(this);
    }
}
