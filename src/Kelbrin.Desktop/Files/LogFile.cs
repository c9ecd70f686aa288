/*
 * Queues lines from any thread and lets one task write them to the file, so that callers do not
 * wait for the disk. The task starts with the object and ends once Dispose has closed the queue
 * and the last line is out.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Kelbrin.Desktop;

/// <summary>This run's log, written off the main thread. Errors also go to the console.</summary>
internal sealed class LogFile : IDisposable
{
    private const int MostLines = 200_000;

    private readonly BlockingCollection<string> _lines = [];
    private readonly Task _writer;
    private int _count;

    /// <summary>
    /// Drain blocks for the whole run, so it asks for a thread of its own instead of holding one of
    /// the pool's.
    /// </summary>
    public LogFile(string folder) => _writer = Task.Factory.StartNew(() => Drain(folder), TaskCreationOptions.LongRunning);

    public void Write(LogLevel level, string line)
    {
        // A fault that repeats in every frame must not fill the disk.
        if (Interlocked.Increment(ref _count) > MostLines || _lines.IsAddingCompleted)
            return;
        _lines.Add(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level,-7} {line}"));
        if (level == LogLevel.Error)
            Console.Error.WriteLine($"{level}: {line}");
    }

    public void Dispose()
    {
        // Without this the writer would wait for more lines for ever, and so would the next line.
        _lines.CompleteAdding();
        _writer.Wait();
    }

    private void Drain(string folder)
    {
        try
        {
            string path = Path.Combine(folder, "kelbrin.log");
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "kelbrin.previous.log"), overwrite: true);
            using var file = new StreamWriter(path) { AutoFlush = true };
            foreach (string line in _lines.GetConsumingEnumerable())
                file.WriteLine(line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {fault.Message}");
        }
    }
}
