namespace Tollbridge.Engine;

/// <summary>A file could not be written, and the log says so already: the last good version of it stands.</summary>
public sealed class WriteFailedException(string message, Exception cause) : IOException(message, cause);

/// <summary>The careful ways to touch the data folder.</summary>
public static class Files
{
    /// <summary>Whether a write waits for the disk itself. Only scripted runs, which fear no power cut, clear it.</summary>
    public static bool FlushesToDisk { get; set; } = true;

    /// <summary>After a crash at any moment, the file is either as it was or whole.</summary>
    /// <exception cref="WriteFailedException">The disk is full or closed to us.</exception>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(FlushesToDisk);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw WriteFailed(path, temporary, exception);
        }
    }

    /// <summary>
    /// Logs a write that failed, once, and takes away the temporary file that it left: on a full disk that file is empty, and
    /// would only take the room that the next try needs.
    /// </summary>
    public static WriteFailedException WriteFailed(string path, string temporary, Exception cause)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
        var message = $"{Path.GetFileName(path)} could not be saved, and its last good version stays: {cause.Message}";
        Log.Error(message);
        return new(message, cause);
    }

    /// <summary>Makes sure that the folder can be written, and keeps other copies of the app out of it until disposed.</summary>
    internal static IDisposable Claim(string folder, string appName)
    {
        FileStream? claim = null;
        var lockPath = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            try
            {
                claim = new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockPath))
            {
                throw new StartupException($"{appName} is already running with the data folder {folder}.");
            }
            File.Create(Path.Combine(folder, "probe.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            return claim;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            claim?.Dispose();
            throw new StartupException($"{appName} cannot write to its data folder {folder}; choose another with --data-dir.");
        }
    }
}
