using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Zorvan.Services.Hosting;

/// <summary>A request as one of the servers sees it.</summary>
/// <param name="Path">What follows the server's own base path.</param>
/// <param name="Body">The whole body.</param>
/// <param name="Http">The request as it arrived.</param>
internal sealed record Request(string Path, byte[] Body, HttpRequest Http)
{
    public bool IsGet => HttpMethods.IsGet(Http.Method);

    public bool IsPost => HttpMethods.IsPost(Http.Method);

    public JsonFields Json() => JsonFields.Parse(Body);

    /// <summary>Empty when the header is absent.</summary>
    public string Header(string name) => Http.Headers[name].ToString();
}

internal sealed record Reply(int StatusCode, string? ContentType = null, byte[]? Body = null)
{
    public static readonly Reply NotFound = new(StatusCodes.Status404NotFound);

    public static Reply Json(JsonNode json, int statusCode = StatusCodes.Status200OK) => new(statusCode, "application/json", json.ToUtf8());

    public static Reply Text(string text) => File("text/plain", Encoding.UTF8.GetBytes(text));

    public static Reply File(string contentType, byte[] body) => new(StatusCodes.Status200OK, contentType, body);
}
