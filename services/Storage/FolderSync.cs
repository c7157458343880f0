using System.Runtime.InteropServices;

namespace SportsGame.Services;

/// <summary>
/// Makes a rename durable. The new name lives in the folder, and until the folder itself has reached the disk a power cut
/// can bring back the old file, or none.
/// </summary>
static class FolderSync
{
    const int InvalidArgument = 22;

    /// <summary>Raised after a folder has been synced, with its path. Lets a test see the order of the steps.</summary>
    internal static event Action<string>? Synced;

    /// <exception cref="IOException">The system could not write the folder.</exception>
    public static void Sync(string folder)
    {
        // A folder cannot be opened there, and the file system keeps its renames in a journal of its own.
        if (OperatingSystem.IsWindows())
            return;

        var descriptor = Libc.OpenFolder(folder);
        if (descriptor < 0)
            throw Failure(folder);
        try
        {
            // Some file systems cannot sync a folder, and say so; they have nothing to sync.
            if (Libc.Fsync(descriptor) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
                throw Failure(folder);
        }
        finally
        {
            Libc.Close(descriptor);
        }
        Synced?.Invoke(folder);
    }

    static IOException Failure(string folder) =>
        new($"{folder} could not be synced: {Marshal.GetLastPInvokeErrorMessage()}", Marshal.GetLastPInvokeError());
}
