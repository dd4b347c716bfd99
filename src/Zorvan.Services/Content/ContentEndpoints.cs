using System.Globalization;
using Microsoft.AspNetCore.Http;
using Zorvan.Services.Hosting;

namespace Zorvan.Services.Content;

/// <summary>The content network. Every file is made from the numbers in its address; no address ever names a file on disk.</summary>
internal sealed class ContentEndpoints(IBundleSource bundles)
{
    public const string PairsFolder = "pairs";

    // Testers open any pair by its seed, without a token: "basic/7..zip".
    private const string TestersFolder = "basic";

    public static string BundleToken => BundleCache.PainterVersion;

    public async Task<Reply> AnswerAsync(Request request) => !request.IsGet ? Reply.NotFound : request.Path.Split('/') switch
    {
        ["chains", LevelFiles.Chain, "manifest.json"] => Reply.Json(LevelFiles.Manifest()),
        ["chains", LevelFiles.Chain, var file] => Level(file),
        ["differences", PairsFolder, var file] => await BundleAsync(request, file, BundleToken),
        ["differences", TestersFolder, var file] => await BundleAsync(request, file, token: ""),
        _ => Reply.NotFound,
    };

    /// <summary>All cohorts play the same levels.</summary>
    private static Reply Level(string file) =>
        file.Split('.') is [var name, "json"]
        && name.Split('_') is [var id, var cohort]
        && Number(id) is >= 1 and <= LevelTuning.LastLevel and var level
        && Number(cohort) >= 0
            ? Reply.Json(LevelFiles.Level(level))
            : Reply.NotFound;

    /// <summary>A download that the client has given up costs no painting; one that finds the painters too busy is told so.</summary>
    private async Task<Reply> BundleAsync(Request request, string file, string token)
    {
        if (file.Split('.') is not [var id, var claimed, "zip"] || claimed != token || Number(id) is not (>= 1 and var seed))
        {
            return Reply.NotFound;
        }

        try
        {
            return Reply.File("application/zip", await bundles.GetAsync(seed, request.Http.HttpContext.RequestAborted));
        }
        catch (PaintersBusyException)
        {
            return new Reply(StatusCodes.Status503ServiceUnavailable);
        }
    }

    private static int Number(string digits) => int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
}
