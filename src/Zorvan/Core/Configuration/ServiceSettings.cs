/*
 * Loads the server addresses and signing values, and refuses an address that fails its check. Load
 * reads the text and hands it to Parse, which deserializes it through SettingsResource; the
 * serializer then calls OnDeserialized, which checks the addresses. A JsonException thrown there
 * leaves Parse as a SettingsException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvan.Core.Configuration;

/// <summary>Where the servers are and what requests are signed with: the content of services.json.</summary>
public sealed class ServiceSettings : IJsonOnDeserialized
{
    /// <summary>Ends in "/v1".</summary>
    public required string BackendUrl { get; init; }

    /// <summary>Ends in "/".</summary>
    public required string ContentUrl { get; init; }

    /// <summary>Ends in "v2/".</summary>
    public required string StatisticsUrl { get; init; }

    public required string TimeUrl { get; init; }

    /// <summary>Without it there is no social login.</summary>
    public string? AccountsUrl { get; init; }

    /// <summary>
    /// A missing key fails the read because the member is required, and an explicit null fails
    /// because the options respect nullable annotations. The content itself is not checked.
    /// </summary>
    public required string BackendSecret { get; init; }
    public required string BackendPrefix { get; init; }
    public required string BackendSeparator { get; init; }
    public required string StatisticsSecret { get; init; }
    public required string StatisticsPrefix { get; init; }
    public required string StatisticsSeparator { get; init; }

    /// <exception cref="SettingsException">The file is unreadable, malformed or names an unsafe address.</exception>
    public static ServiceSettings Load(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path), path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The filter lets a SettingsException from Parse pass unchanged, so its message does
            // not get the path a second time.
            throw new SettingsException(path, e.Message);
        }
    }

    public static ServiceSettings Parse(string json, string file = "services.json") => SettingsResource.Parse<ServiceSettings>(json, file);

    void IJsonOnDeserialized.OnDeserialized()
    {
        CheckAddress(nameof(BackendUrl), BackendUrl, "/v1");
        CheckAddress(nameof(ContentUrl), ContentUrl, "/");
        CheckAddress(nameof(StatisticsUrl), StatisticsUrl, "v2/");
        CheckAddress(nameof(TimeUrl), TimeUrl);
        // Leaving this address out is valid, but one that is given must pass the same check as the
        // others.
        if (AccountsUrl is not null) CheckAddress(nameof(AccountsUrl), AccountsUrl);
    }

    private static void CheckAddress(string field, string address, string ending = "")
    {
        var safe = Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback));
        if (!safe) throw new JsonException($"{field} must be an https address, or an http address on this machine");
        // The comparison is ordinal, so case counts: a BackendUrl ending in "/V1" is refused.
        if (!address.EndsWith(ending, StringComparison.Ordinal)) throw new JsonException($"{field} must end in \"{ending}\"");
    }
}
