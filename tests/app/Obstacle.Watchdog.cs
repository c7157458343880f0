using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SportsGame.Tests;

// The watchdog, which turns a hang or an endless copy into a failed row.
sealed partial class Obstacle
{
    void Watch()
    {
        for (var clock = Stopwatch.StartNew(); !isOver; Thread.Sleep(20))
        {
            try
            {
                if (clock.Elapsed > Deadline) Trouble ??= $"still waited after {Deadline.TotalSeconds} s";
                else if (FolderBytes() > MaxFolderBytes) Trouble ??= "copied without end into the data folder";
                if (Trouble is not null) Free();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The app moved something while it was looked at; the next look sees where it went.
            }
        }
    }

    /// <summary>
    /// Opens and closes every pipe in the folder at both ends, which lets an open that waits go on and a read that waits end,
    /// and turns every endless read of /dev/zero into one that ends.
    /// </summary>
    void Free()
    {
        foreach (var file in Entries().OfType<FileInfo>())
        {
            try
            {
                new FileStream(file.FullName, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 0).Dispose();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A file that the app holds for itself is not what waits.
            }
        }

        foreach (var descriptor in new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos())
        {
            if (descriptor.LinkTarget == "/dev/zero" && int.TryParse(descriptor.Name, out var number))
            {
                using var empty = File.OpenHandle("/dev/null");
                Duplicate((int)empty.DangerousGetHandle(), number);
            }
        }
    }

    IEnumerable<FileSystemInfo> Entries() => new DirectoryInfo(Data).EnumerateFileSystemInfos("*",
        new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint, IgnoreInaccessible = true });

    long FolderBytes() => Entries().OfType<FileInfo>().Sum(file => file.Exists ? file.Length : 0);

    [LibraryImport("libc", EntryPoint = "dup2", SetLastError = true)]
    private static partial int Duplicate(int from, int to);
}
