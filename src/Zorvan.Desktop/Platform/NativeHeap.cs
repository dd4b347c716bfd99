using System.Runtime.InteropServices;

namespace Zorvan.Desktop.Platform;

/// <summary>The C library's heap, where every picture's pixels live.</summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlock = 256 * 1024;

    /// <summary>
    /// Left alone, glibc keeps freed blocks as large as the largest that it has seen, in every thread that has painted a picture.
    /// A fixed threshold makes it hand them back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            _ = SetOption(MmapThresholdOption, LargeBlock);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
