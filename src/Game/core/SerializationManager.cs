namespace Tollbridge.Game;

/// <summary>
/// The save files: one record per file, by name. A write goes to a temporary file that is swapped in only once it is safely on
/// the disk, and the version it replaces stays as a backup.
/// </summary>
public static partial class SerializationManager
{
    private const string projectName = "/Tollbridge";
    private const string Extension = ".meta";
    private const string Temporary = ".tmp";
    private const string Backup = ".bak";
    private const string Unreadable = ".unreadable";

    public static string PersistentDataRoot => Path.TrimEndingDirectorySeparator(App.DataFolder);

    public static string MainPath(string name) => Path.Join(PersistentDataRoot + projectName, name + Extension);

    /// <summary>Older versions left out the separator, so their files lie beside the data folder.</summary>
    public static string LegacyPath(string name) => PersistentDataRoot + name + Extension;

    /// <summary>
    /// What this run last wrote to each file, and how the file stood once it was swapped in. Most records of a save are as they
    /// were at the one before, and a file that already holds the bytes need not be written again.
    /// </summary>
    private static readonly Dictionary<string, WrittenFile> written = [];

    /// <summary>Saves run on the game's own thread, one at a time.</summary>
    private static readonly MemoryStream encoded = new();

    /// <summary>After each file that a save has swapped in, with its path. For tests and tools that cut a save short between two files.</summary>
    public static event Action<string>? Wrote;

    public static void Save(object record, string name) => SaveAtomic(record, name);

    /// <summary>
    /// Throws when the record cannot be written, leaving the last good version and its backup as they were. A file that holds the
    /// record already, as this run wrote it, is left alone unless <paramref name="rewrite"/> asks that its backup be the record too.
    /// </summary>
    /// <exception cref="WriteFailedException">The disk is full or closed to us; the log has it already.</exception>
    public static void SaveAtomic(object record, string name, bool rewrite = false)
    {
        FinishCutSave();
        string main = MainPath(name);
        encoded.SetLength(0);
        RecordWriter.Write(encoded, record);
        var bytes = encoded.GetBuffer().AsSpan(0, (int)encoded.Length);
        bool unchanged = !rewrite && written.TryGetValue(main, out var last) && last.Holds(main, bytes);
        if (gathered is not null)
        {
            // The last that the save gives for a record is the one it keeps.
            gathered.Remove(main);
            if (!unchanged)
            {
                gathered[main] = bytes.ToArray();
            }

            return;
        }

        if (unchanged)
        {
            return;
        }

        // Records that an earlier save could not finish go with it, or the next start would put them back over it. Those that still
        // cannot be written are no failure of this one, once its own file stands.
        if (unfinished.Count > 0)
        {
            try
            {
                Commit(new() { [main] = bytes.ToArray() });
            }
            catch (WriteFailedException) when (written.ContainsKey(main))
            {
            }
        }
        else
        {
            Swap(main, bytes);
        }
    }

    /// <summary>Writes the bytes to a temporary file, and swaps it in for the main file, which becomes the backup.</summary>
    /// <exception cref="WriteFailedException">The disk is full or closed to us; the log has it already.</exception>
    private static void Swap(string main, ReadOnlySpan<byte> bytes)
    {
        written.Remove(main);
        try
        {
            Directory.CreateDirectory(PersistentDataRoot + projectName);
            using (var file = new FileStream(main + Temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(Files.FlushesToDisk);
            }

            if (File.Exists(main))
            {
                File.Replace(main + Temporary, main, main + Backup);
            }
            else
            {
                File.Move(main + Temporary, main);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Files.WriteFailed(main, main + Temporary, error);
        }

        var swapped = new FileInfo(main);
        written[main] = new(bytes.ToArray(), swapped.Length, swapped.LastWriteTimeUtc, Files.FlushesToDisk);
        Wrote?.Invoke(main);
    }

    /// <summary>
    /// The saved record, or its backup; null when both are missing, damaged or of another type. Files that could not be read are
    /// set aside first, where the fresh record that follows cannot overwrite them. A main file is set aside also when its backup
    /// stands in: the next save would otherwise make the unreadable file the backup, in place of the last good copy. A record that
    /// the journal of a save holds and its file could not take is read from the journal.
    /// </summary>
    public static T? LoadFile<T>(string name)
        where T : class
    {
        FinishCutSave();
        string main = MainPath(name);

        // Its file still holds the save before, which would bring back a mix of two saves.
        if (unfinished.TryGetValue(main, out var journaled) && ReadJournaled<T>(journaled) is { } whole)
        {
            return whole;
        }

        if (!File.Exists(main + Backup))
        {
            var only = ReadOnlyCopy<T>(main);
            if (only is null)
            {
                SetAside(main);
            }

            return only;
        }

        if (TryReadAtomicSave<T>(main) is { } record)
        {
            return record;
        }

        SetAside(main);
        record = TryReadAtomicSave<T>(main + Backup);
        if (record is null)
        {
            SetAside(main + Backup);
        }

        return record;
    }

    /// <summary>Reads a record that an older version saved.</summary>
    public static T? Load<T>(string name)
        where T : class => ReadOnlyCopy<T>(LegacyPath(name));

    public static T? TryReadAtomicSave<T>(string path)
        where T : class
    {
        FinishCutSave();
        return Read<T>(path, Warning(path));
    }

    public static bool IsFileSaved(string name) => File.Exists(LegacyPath(name));

    public static void DeleteFile(string name)
    {
        FinishCutSave();
        string main = MainPath(name);

        // A save cut short would bring the record back at the next start.
        if (unfinished.ContainsKey(main))
        {
            Commit([]);
        }

        gathered?.Remove(main);
        written.Remove(main);
        foreach (string path in (string[])[LegacyPath(name), main, main + Backup, main + Temporary])
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
    }

    /// <summary>Renames an unreadable file to the first free "name.meta.unreadable", "name.meta.unreadable-2" and so on.</summary>
    private static void SetAside(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        string kept = path + Unreadable;
        for (int copy = 2; File.Exists(kept); copy++)
        {
            kept = $"{path}{Unreadable}-{copy}";
        }

        try
        {
            written.Remove(path);
            File.Move(path, kept);
            Log.Warning($"The unreadable {Path.GetFileName(path)} is kept as {kept}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unreadable {Path.GetFileName(path)} could not be set aside, and a new record may replace it: {error.Message}");
        }
    }

    private static T? ReadJournaled<T>(byte[] bytes)
        where T : class
    {
        try
        {
            return RecordReader.Read<T>(new MemoryStream(bytes, writable: false), typeof(SerializationManager).Assembly);
        }
        catch (Exception error)
        {
            Log.Warning($"A record of the save journal cannot be read, and its file stands in: {error.Message}");
            return null;
        }
    }

    private static T? ReadOnlyCopy<T>(string path)
        where T : class => Read<T>(path, _ => Log.Error("Failed to load Data"));

    private static Action<Exception> Warning(string path) => error => Log.Warning($"Could not read save {Path.GetFileName(path)}: {error.Message}");

    private static T? Read<T>(string path, Action<Exception> report)
        where T : class => (T?)Read(path, typeof(T), report);

    private static object? Read(string path, Type type, Action<Exception> report)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var file = File.OpenRead(path);
            return RecordReader.Read(file, type, typeof(SerializationManager).Assembly);
        }
        catch (Exception error)
        {
            report(error);
            return null;
        }
    }

    /// <summary>
    /// A file as this run left it. Anything else that touched it since changes its time or its length. One written before writes
    /// waited for the disk may not be on it yet, and is written again once they do.
    /// </summary>
    private sealed record WrittenFile(byte[] Bytes, long Length, DateTime Modified, bool Flushed)
    {
        public bool Holds(string path, ReadOnlySpan<byte> bytes)
        {
            if ((Files.FlushesToDisk && !Flushed) || !bytes.SequenceEqual(Bytes))
            {
                return false;
            }

            var file = new FileInfo(path);
            return file.Exists && file.Length == Length && file.LastWriteTimeUtc == Modified;
        }
    }
}
