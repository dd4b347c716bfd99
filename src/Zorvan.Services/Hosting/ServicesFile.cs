using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Hosting;

internal sealed record Secrets(Secret Backend, Secret Statistics);

/// <summary>"services.json": the secrets, made once, and the addresses of the latest start.</summary>
internal static class ServicesFile
{
    private const int BackendKeyLength = 256;
    private const int StatisticsKeyLength = 2048;

    /// <summary>
    /// The stored secrets, or new ones. No stored data depends on them, so a damaged file costs no progress. A file that another
    /// user could have written is refused: its key would let that user act for every device.
    /// </summary>
    public static Secrets ReadSecrets(string file, ILogger log)
    {
        try
        {
            if (File.Exists(file))
            {
                FileOwner.RefuseForeign(file);
                var settings = JsonFields.Parse(File.ReadAllBytes(file));
                return new Secrets(ReadSecret(settings, "Backend"), ReadSecret(settings, "Statistics"));
            }
        }
        catch (BadJsonException)
        {
            log.LogWarning("{File} is damaged and gets new secrets; other devices need a new copy of it", file);
        }

        return new Secrets(Secret.Generate(BackendKeyLength), Secret.Generate(StatisticsKeyLength));
    }

    public static void Write(string file, Uri address, Secrets secrets)
    {
        var origin = address.GetLeftPart(UriPartial.Authority);
        var settings = new JsonObject
        {
            ["BackendUrl"] = origin + Router.BackendPath.TrimEnd('/'),
            ["ContentUrl"] = origin + Router.ContentPath,
            ["StatisticsUrl"] = origin + Router.StatisticsPath,
            ["TimeUrl"] = origin + Router.TimePath,
            ["AccountsUrl"] = origin + Router.AccountsPath,
        };
        AddSecret(settings, "Backend", secrets.Backend);
        AddSecret(settings, "Statistics", secrets.Statistics);
        DataFolder.Replace(file, settings.ToUtf8(new JsonWriterOptions { Indented = true }));
    }

    private static Secret ReadSecret(JsonFields settings, string server) =>
        new(settings.Text(server + "Secret"), settings.Text(server + "Prefix"), settings.Text(server + "Separator"));

    private static void AddSecret(JsonObject settings, string server, Secret secret)
    {
        settings[server + "Secret"] = secret.Key;
        settings[server + "Prefix"] = secret.Prefix;
        settings[server + "Separator"] = secret.Separator;
    }
}
