using System.Runtime.ExceptionServices;

namespace Cinderline.Engine.Storage;

/// <summary>
/// Takes committed changes to the store in the order they were committed: on a thread of its own for a store on disk, so that no
/// frame waits for a transaction and its sync, and at once for one in memory. Changes committed while a write is under way are
/// gathered into the next one, which is then the state at the end of the last frame that committed, so every write is a whole
/// save of one moment and a kill at any point leaves the last one written. A write that fails keeps its changes, with all that
/// is committed after it laid over them, until the next commit tries them again: nothing later is ever written without them.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private readonly ISettingsStore store;
    private readonly object gate = new();
    private readonly Thread? thread;
    private Dictionary<string, string?> waiting = [];

    // What was committed after a backup was asked for, which must not be in it.
    private Dictionary<string, string?> afterBackup = [];
    private bool isWriting;
    private bool isHeldBack;
    private bool isBackupWanted;
    private bool isStopped;
    private Exception? writeFault;
    private Exception? backupFault;

    public SaveWriter(ISettingsStore store)
    {
        this.store = store;
        if (store.IsOnDisk)
        {
            // A background thread, so that a process that ends without quitting is not held up; a quit waits for it instead.
            thread = new Thread(Run) { IsBackground = true, Name = "Save writer" };
            thread.Start();
        }
    }

    /// <summary>Whether something committed has not reached the store yet, because it is being written or because it failed.</summary>
    public bool HasWaiting
    {
        get
        {
            lock (gate)
            {
                return isWriting || waiting.Count > 0 || afterBackup.Count > 0;
            }
        }
    }

    /// <summary>Whether a write failed and its changes wait for the next commit.</summary>
    public bool IsHeldBack
    {
        get
        {
            lock (gate)
            {
                return isHeldBack;
            }
        }
    }

    /// <summary>Takes over a commit's changes, laid over any that wait, and lets a failed write be tried again.</summary>
    public void Hand(Dictionary<string, string?> changes)
    {
        lock (gate)
        {
            if (isBackupWanted)
            {
                afterBackup = Laid(changes, over: afterBackup);
            }
            else
            {
                waiting = Laid(changes, over: waiting);
            }

            isHeldBack = false;
            Monitor.PulseAll(gate);
        }

        WriteNowIfInMemory();
    }

    /// <summary>Backs up the store once what was committed before has been written, and before what is committed later.</summary>
    public void BackUp()
    {
        lock (gate)
        {
            // A backup that is still to come takes in what was committed since it was asked for.
            (waiting, afterBackup) = (Laid(afterBackup, over: waiting), []);
            isBackupWanted = true;
            Monitor.PulseAll(gate);
        }

        WriteNowIfInMemory();
    }

    /// <summary>Returns once everything handed over has been written, or has failed and is held back.</summary>
    public void Wait()
    {
        // In memory every change is written as it is handed over.
        if (thread is null)
        {
            return;
        }

        lock (gate)
        {
            while (!isStopped && (isWriting || HasWork))
            {
                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>Throws what the last failed write threw, once.</summary>
    public void ThrowWriteFault()
    {
        if (Take(ref writeFault) is { } fault)
        {
            ExceptionDispatchInfo.Throw(fault);
        }
    }

    /// <summary>What the last failed backup threw, once; null if none failed.</summary>
    public Exception? TakeBackupFault() => Take(ref backupFault);

    /// <summary>Writes what was handed over, as the frames that handed it expected, and ends the thread.</summary>
    public void Dispose()
    {
        Wait();
        lock (gate)
        {
            isStopped = true;
            Monitor.PulseAll(gate);
        }

        thread?.Join();
    }

    private bool HasWork => (waiting.Count > 0 && !isHeldBack) || isBackupWanted;

    /// <summary>Lays later changes over earlier ones, in whichever of the two can take them.</summary>
    private static Dictionary<string, string?> Laid(Dictionary<string, string?> later, Dictionary<string, string?> over)
    {
        if (over.Count == 0)
        {
            return later;
        }

        foreach (var (key, value) in later)
        {
            over[key] = value;
        }

        return over;
    }

    private Exception? Take(ref Exception? fault)
    {
        lock (gate)
        {
            var taken = fault;
            fault = null;
            return taken;
        }
    }

    private void WriteNowIfInMemory()
    {
        if (thread is null)
        {
            WriteWaiting();
        }
    }

    private void Run()
    {
        while (true)
        {
            lock (gate)
            {
                while (!isStopped && !HasWork)
                {
                    Monitor.Wait(gate);
                }

                if (isStopped)
                {
                    return;
                }
            }

            WriteWaiting();
        }
    }

    private void WriteWaiting()
    {
        Dictionary<string, string?> changes = [];
        bool isBackup;
        lock (gate)
        {
            if (!isHeldBack)
            {
                (changes, waiting) = (waiting, []);
            }

            // What was committed after the backup was asked for is written after it.
            (isBackup, isBackupWanted) = (isBackupWanted, false);
            (waiting, afterBackup) = (Laid(afterBackup, over: waiting), []);
            isWriting = true;
        }

        var failed = changes.Count > 0 ? Try(() => store.Write(changes)) : null;
        var backupFailed = isBackup ? Try(store.RefreshBackup) : null;
        lock (gate)
        {
            isWriting = false;
            if (failed is null && changes.Count > 0)
            {
                // Whatever an earlier failure kept back is on disk now, so it is no longer the player's concern.
                writeFault = null;
            }
            else if (failed is not null)
            {
                (waiting, isHeldBack, writeFault) = (Laid(waiting, over: changes), true, failed);
            }

            backupFault = backupFailed ?? backupFault;
            Monitor.PulseAll(gate);
        }
    }

    // Whatever a write throws is the game thread's to report; on this thread it would end the process.
    private static Exception? Try(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception fault)
        {
            return fault;
        }
    }
}
