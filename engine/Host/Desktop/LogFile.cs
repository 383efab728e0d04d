/*
 * Appends time-stamped entries to a file opened on the first write, and moves it aside when the
 * next entry would pass the limit. One lock covers writing and closing, so threads can share the
 * log. An I/O or access error, like Dispose, closes it for good, and later writes do nothing.
 */
namespace Plinkaroo.Engine;

/// <summary>The log on disk. A full file becomes the "old" one, so the two together never pass twice the limit.</summary>
sealed class LogFile(string folder, int limitInBytes = 512 * 1024) : IDisposable
{
    const int LongestEntry = 8000;

    readonly string path = Path.Combine(folder, "plinkaroo.log");
    readonly Lock gate = new();
    FileStream? file;
    bool isClosed;

    public void Write(string entry)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry[..Math.Min(entry.Length, LongestEntry)]}\n");
        lock (gate)
        {
            try
            {
                if (!isClosed)
                    Append(bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                isClosed = true;
                Console.Error.WriteLine($"The log cannot be written: {error.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    void Append(byte[] bytes)
    {
        file ??= Open();
        if (file.Length + bytes.Length > limitInBytes)
        {
            // Windows refuses to move a file held open without delete sharing, so the handle goes
            // first.
            file.Dispose();
            File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            file = Open();
        }

        file.Write(bytes);
    }

    /// <summary>
    /// With no buffer, an entry reaches the system at once and outlives a crash of the game.
    /// </summary>
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
