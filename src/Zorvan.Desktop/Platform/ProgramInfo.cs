/*
 * Gives the program's name and its assembly version, cut to three numbers.
 */
namespace Zorvan.Desktop.Platform;

internal static class ProgramInfo
{
    public const string Name = "Zorvan";

    public static string Version { get; } = typeof(ProgramInfo).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
