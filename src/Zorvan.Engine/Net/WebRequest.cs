using System.Text;

namespace Zorvan.Engine.Net;

/// <summary>An HTTP request: a POST when it has a body, otherwise a GET.</summary>
public sealed record WebRequest(string Url)
{
    public byte[]? Body { get; init; }

    /// <summary>Sent in this order.</summary>
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>Seconds of real time; 0 waits for ever.</summary>
    public float Timeout { get; init; }
}

/// <summary>How a request ended. <paramref name="Status"/> is 0 when no answer came, and <paramref name="Error"/> then says why.</summary>
public sealed record WebResponse(int Status, byte[] Body, string? Error = null)
{
    public static WebResponse Cancelled { get; } = Failed("Request aborted");

    public bool IsSuccess => Status is >= 200 and < 300;
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebResponse Failed(string error) => new(0, [], error);

    public static WebResponse Answer(int status, byte[] body) => new(status, body, status is >= 200 and < 300 ? null : $"HTTP {status}");
}

public interface IWebTransport
{
    /// <summary>Never throws: every failure is a response.</summary>
    Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation);
}
