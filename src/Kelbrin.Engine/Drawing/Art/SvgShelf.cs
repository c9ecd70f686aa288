using System.Runtime.ExceptionServices;

namespace Kelbrin.Engine;

/// <summary>
/// The files under <c>art/</c> as read. A file that many painters ask for at once, as every screen's icons are, is read once
/// while the others wait for it; a painter never waits in a circle, as two files that use each other would make it. Safe on
/// any thread.
/// </summary>
internal static class SvgShelf
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Reading> Files = [];

    /// <summary>What each thread that waits for a file waits for.</summary>
    private static readonly Dictionary<int, Reading> Waits = [];

    public static SvgFile File(string name)
    {
        int me = Environment.CurrentManagedThreadId;
        Reading reading;
        lock (Gate)
        {
            if (!Files.TryGetValue(name, out reading!))
                Files[name] = reading = new Reading(me);
            else if (reading.File is { } read)
                return read;
            else if (Closes(reading, me))
                throw new ContentException($"art/{name}.svg", 0, "it uses a file that uses it");
            else
                Waits[me] = reading;
        }
        return reading.Reader == me ? Read(name, reading) : Await(reading, me);
    }

    /// <summary>Lets go of the files read so far: what needs one later reads it again.</summary>
    public static void Clear()
    {
        lock (Gate)
        {
            foreach (string name in Files.Where(file => file.Value.File is not null).Select(file => file.Key).ToList())
                Files.Remove(name);
        }
    }

    // Whether the reader of the file, or one that it waits for, is the thread that would wait. A thread whose file has come
    // in waits no longer, though it has not yet said so.
    private static bool Closes(Reading reading, int waiter)
    {
        for (var next = reading; !next.IsOver;)
        {
            if (next.Reader == waiter)
                return true;
            if (!Waits.TryGetValue(next.Reader, out next!))
                return false;
        }
        return false;
    }

    private static SvgFile Read(string name, Reading reading)
    {
        try
        {
            var file = new SvgFile(name);
            lock (Gate)
                reading.File = file;
            return file;
        }
        catch (Exception fault)
        {
            // A file that cannot be read is tried again by whoever asks next, as it may have been mended.
            lock (Gate)
            {
                reading.Fault = ExceptionDispatchInfo.Capture(fault);
                Files.Remove(name);
            }
            throw;
        }
        finally
        {
            reading.Ready.Set();
        }
    }

    private static SvgFile Await(Reading reading, int me)
    {
        reading.Ready.Wait();
        lock (Gate)
            Waits.Remove(me);
        reading.Fault?.Throw();
        return reading.File!;
    }

    private sealed class Reading(int reader)
    {
        public int Reader => reader;
        public ManualResetEventSlim Ready { get; } = new();
        public SvgFile? File { get; set; }
        public ExceptionDispatchInfo? Fault { get; set; }
        public bool IsOver => File is not null || Fault is not null;
    }
}
