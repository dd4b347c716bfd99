using System.Runtime.InteropServices;

namespace Zorvan.Desktop.Platform;

/// <summary>The C library's heap, where every picture's pixels live.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int LargeBlock = 256 * 1024;
    private const int SpareRoom = 16 * 1024 * 1024;

    /// <summary>
    /// Left alone, glibc keeps freed blocks as large as the largest that it has seen, in every thread that has painted a picture.
    /// A fixed threshold makes it hand them back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl")) return;

        _ = SetOption(MmapThresholdOption, LargeBlock);

        // Fixing one threshold fixes both, and at its default the heap would shrink and grow again in every frame.
        _ = SetOption(TrimThresholdOption, SpareRoom);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
