using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Cinderline.Engine.Storage;

/// <summary>
/// The folder with the save, its backups, the logs and the player's settings. One game at a time holds it, with a lock that the
/// system keeps for the process and lets go when it ends, however it ends. Where files that are open can be deleted, the lock is on
/// the folder itself; the <c>lock</c> file is held as well, which is all that an older build looks for. Where the system names a
/// held folder by its handle, every file in it is reached through that name, so that a folder renamed or moved while the game runs
/// still gets its play, and none goes into another folder put in its old place.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "lock";
    private const string DeveloperMarker = "developer";

    private readonly FileStream hold;
    private readonly SafeFileHandle? folderHold;

    private DataFolder(string path, FileStream hold, SafeFileHandle? folderHold)
    {
        Path = path;
        this.hold = hold;
        this.folderHold = folderHold;
        HeldPath = folderHold is null ? path : FolderLock.NameOf(folderHold) ?? path;
    }

    /// <summary>The folder's name as it was given, to be shown.</summary>
    public string Path { get; }

    /// <summary>The name through which the game reaches the folder that it holds, wherever that is now.</summary>
    public string HeldPath { get; }

    public bool HasDeveloperMarker => File.Exists(PathOf(DeveloperMarker));

    /// <summary>Makes the folder if need be and takes it; null when another game holds it.</summary>
    public static DataFolder? Take(string path)
    {
        path = Directory.CreateDirectory(path).FullName;
        var lockPath = System.IO.Path.Combine(path, LockFile);
        FileStream hold;
        try
        {
            hold = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }

        if (OperatingSystem.IsWindows())
        {
            // There an open file cannot be deleted, so the lock file cannot be taken from under us.
            return new(path, hold, folderHold: null);
        }

        if (!FolderLock.TryTake(path, out var folderHold))
        {
            hold.Dispose();
            return null;
        }

        return new(path, hold, folderHold);
    }

    public string PathOf(string name) => System.IO.Path.Combine(HeldPath, name);

    public void Dispose()
    {
        if (folderHold is not null)
        {
            FolderLock.Release(folderHold);
        }

        hold.Dispose();
    }

    /// <summary>An advisory lock on the folder itself, which deleting or renaming the files in it cannot take away.</summary>
    private static class FolderLock
    {
        private const int ReadOnly = 0;

        // Kept from the programs that the game starts, such as a browser, which would otherwise hold the folder after it ends.
        private const int CloseOnStartLinux = 0x80000; // O_CLOEXEC
        private const int CloseOnStartMac = 0x1000000;
        private const int Exclusive = 2; // LOCK_EX
        private const int WithoutWaiting = 4; // LOCK_NB
        private const int Unlock = 8; // LOCK_UN
        private const int WouldBlockOnLinux = 11; // EWOULDBLOCK
        private const int WouldBlockOnMac = 35;

        /// <summary>False only when another process holds the folder; where the system keeps no such lock, the lock file must do.</summary>
        public static bool TryTake(string path, out SafeFileHandle? folderHold)
        {
            folderHold = null;
            try
            {
                var closeOnStart = OperatingSystem.IsMacOS() ? CloseOnStartMac : CloseOnStartLinux;
                var folder = new SafeFileHandle(Open(path, ReadOnly | closeOnStart), ownsHandle: true);
                if (folder.IsInvalid)
                {
                    return true;
                }

                if (Lock((int)folder.DangerousGetHandle(), Exclusive | WithoutWaiting) == 0)
                {
                    folderHold = folder;
                    return true;
                }

                var error = Marshal.GetLastPInvokeError();
                folder.Dispose();
                return error != (OperatingSystem.IsMacOS() ? WouldBlockOnMac : WouldBlockOnLinux);
            }
            catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
            {
                return true;
            }
        }

        /// <summary>The name of the held folder that follows it, on a system that has one for a handle; null elsewhere.</summary>
        public static string? NameOf(SafeFileHandle folder)
        {
            var name = $"/proc/self/fd/{folder.DangerousGetHandle()}";
            return OperatingSystem.IsLinux() && Directory.Exists(name) ? name : null;
        }

        /// <summary>
        /// Lets go even while a program that the game is starting shares the folder's handle for a moment, before it has become the
        /// other program; closing the handle alone would leave the lock with that.
        /// </summary>
        public static void Release(SafeFileHandle folder)
        {
            if (!folder.IsClosed)
            {
                Lock((int)folder.DangerousGetHandle(), Unlock);
                folder.Dispose();
            }
        }

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
        private static extern int Lock(int descriptor, int operation);
    }
}
