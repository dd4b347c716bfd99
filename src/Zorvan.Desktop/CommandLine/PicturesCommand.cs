using System.CommandLine;
using System.Globalization;
using System.Security.Cryptography;
using Zorvan.Art.Pictures;

namespace Zorvan.Desktop.CommandLine;

/// <summary>
/// Paints the bundles of some seeds and writes a digest of each, so that a release build can be checked to paint every seed as the
/// development build does. Players never need it, so the help leaves it out.
/// </summary>
internal sealed class PicturesCommand : Command
{
    private readonly Argument<int[]> _seeds = new("SEED") { Description = "The seeds to paint.", Arity = ArgumentArity.OneOrMore };

    private readonly Option<string> _out = new("--out") { Description = "Also write each bundle to this folder.", HelpName = "DIR" };

    public PicturesCommand() : base("pictures", "Paint the bundles of some seeds and write their digests.")
    {
        Hidden = true;
        Add(_seeds);
        Add(_out);
        SetAction(Paint);
    }

    private void Paint(ParseResult arguments)
    {
        var folder = arguments.GetValue(_out);
        if (folder is not null) Directory.CreateDirectory(folder);
        foreach (var seed in arguments.GetRequiredValue(_seeds))
        {
            var zip = PicturePainter.Paint(seed).ToZip();
            if (folder is not null) File.WriteAllBytes(Path.Combine(folder, $"{seed.ToString(CultureInfo.InvariantCulture)}.zip"), zip);
            arguments.InvocationConfiguration.Output.WriteLine(
                $"{seed.ToString(CultureInfo.InvariantCulture)} {Convert.ToHexStringLower(SHA256.HashData(zip))}");
        }
    }
}
