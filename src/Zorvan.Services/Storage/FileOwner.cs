using System.Runtime.InteropServices;

namespace Zorvan.Services.Storage;

/// <summary>Who may have written a file: a file that holds secrets is trusted only when nobody but this user could have.</summary>
internal static class FileOwner
{
    private const UnixFileMode WritableByOthers = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>Throws when another user owns the file or may write it. Windows keeps a user's files to that user already.</summary>
    public static void RefuseForeign(string file)
    {
        if (OperatingSystem.IsWindows()) return;

        if ((File.GetUnixFileMode(file) & WritableByOthers) != 0 || (OwnerOf(file) is { } owner && owner != geteuid()))
        {
            throw new UnauthorizedAccessException(
                $"{file} may have been written by another user. Delete it, or make it yours alone (chmod 600), and start again.");
        }
    }

    /// <summary>Null where the system can't tell at no cost; there the mode is all that is checked.</summary>
    private static uint? OwnerOf(string file)
    {
        if (!OperatingSystem.IsLinux()) return null;

        // The layout of "struct statx" is the same on every architecture; the owner's id is at byte 20.
        const int AtCurrentFolder = -100, AtNoFollow = 0x100, WantOwner = 0x8, Size = 256, OwnerAt = 20;
        var buffer = new byte[Size];
        return statx(AtCurrentFolder, file, AtNoFollow, WantOwner, buffer) == 0 ? BitConverter.ToUInt32(buffer, OwnerAt) : null;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] buffer);

    [DllImport("libc")]
    private static extern uint geteuid();
}
