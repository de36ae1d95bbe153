using System.Text;

namespace Tollbridge.Game;

// A save is one whole: after a crash at any moment, every record is as the last save left it or as this one does. The records of a
// save are gathered, written together to a journal, and only then each to its own file; the journal goes once they all stand. A
// journal that the first touch of the folder finds was cut short, and its records are written before anything is read.
public static partial class SerializationManager
{
    private const string JournalName = "Save.journal";
    private const string JournalMark = "Tollbridge save journal 1";

    /// <summary>The save folder whose journal this run has looked for and finished.</summary>
    private static string? finishedFolder;

    /// <summary>The records of the save that is running, by main file; null between saves.</summary>
    private static Dictionary<string, byte[]>? gathered;

    /// <summary>Records that the journal holds and their own files do not: a write failed, and the next save or start tries again.</summary>
    private static readonly Dictionary<string, byte[]> unfinished = [];

    private static string JournalPath => Path.Join(PersistentDataRoot + projectName, JournalName);

    /// <summary>
    /// Runs <paramref name="saving"/>, holding back the records that it saves, and then writes them as one whole. When it throws,
    /// what it saved before is written all the same, as each record was when it went straight to its file.
    /// </summary>
    /// <exception cref="WriteFailedException">A file could not be written; the log has it already. When it was not the journal,
    /// the journal keeps the record for the next save or start.</exception>
    public static void SaveWhole(Action saving)
    {
        if (gathered is not null)
        {
            saving();
            return;
        }

        FinishCutSave();
        gathered = [];
        bool ran = false;
        try
        {
            saving();
            ran = true;
        }
        finally
        {
            var records = gathered;
            gathered = null;
            if (ran)
            {
                Commit(records);
            }
            else
            {
                Log.Guard(() => Commit(records));
            }
        }
    }

    /// <summary>Writes the records, with those that an earlier save left unfinished, through the journal when there are two or more.</summary>
    private static void Commit(Dictionary<string, byte[]> records)
    {
        bool journaled = records.Count > 1 || unfinished.Count > 0;
        foreach (var (main, bytes) in unfinished)
        {
            records.TryAdd(main, bytes);
        }

        if (records.Count == 0)
        {
            return;
        }

        if (journaled)
        {
            WriteJournal(records);
        }

        unfinished.Clear();
        WriteFailedException? failed = null;
        foreach (var (main, bytes) in records)
        {
            try
            {
                Swap(main, bytes);
            }
            catch (WriteFailedException error)
            {
                failed ??= error;
                unfinished[main] = bytes;
            }
        }

        if (failed is not null)
        {
            // A single record needs no journal: its last good file stands.
            if (!journaled)
            {
                unfinished.Clear();
            }

            throw failed;
        }

        if (journaled)
        {
            DeleteJournal();
        }
    }

    /// <summary>Once a run for each folder: writes what the journal of a save that was cut short still holds.</summary>
    private static void FinishCutSave()
    {
        string folder = PersistentDataRoot + projectName;
        if (finishedFolder == folder)
        {
            return;
        }

        finishedFolder = folder;
        unfinished.Clear();
        if (!File.Exists(JournalPath))
        {
            return;
        }

        List<(string Main, byte[] Bytes, bool Holds)> records = [];
        try
        {
            // A file that took its record before the cut is left alone, so that its backup stays the save before.
            foreach (var (main, bytes) in ReadJournal(folder))
            {
                bool holds = File.Exists(main) && File.ReadAllBytes(main).AsSpan().SequenceEqual(bytes);
                records.Add((main, bytes, holds));
                if (!holds)
                {
                    unfinished[main] = bytes;
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            unfinished.Clear();
            Log.Warning($"The journal of a save that was cut short cannot be read, and the records stay as their files hold them: {error.Message}");
            SetAside(JournalPath);
            return;
        }

        foreach (var (main, bytes, holds) in records)
        {
            SetAsideWhatCannotBeRead(main, RecordType(bytes), holds);
        }

        Log.Info($"A save was cut short: {unfinished.Count} of its records are written now");
        if (unfinished.Count == 0)
        {
            DeleteJournal();
            return;
        }

        try
        {
            Commit([]);
        }
        catch (WriteFailedException)
        {
            // The journal stays for the next start.
        }
    }

    /// <summary>
    /// As a load would, sets aside a main file that cannot be read, which the swap of the journal's record would otherwise make the
    /// backup in place of the last good copy; and a backup that cannot be read, where it would stay the backup of the record. The
    /// crash may have cut the main file while it took the record, so that all that is known of it is that it cannot be read.
    /// </summary>
    private static void SetAsideWhatCannotBeRead(string main, Type type, bool holdsTheRecord)
    {
        if (!holdsTheRecord && File.Exists(main) && Read(main, type, Warning(main)) is null)
        {
            SetAside(main);
        }

        // A readable main file that is still to be replaced becomes the backup.
        string backup = main + Backup;
        if ((holdsTheRecord || !File.Exists(main)) && File.Exists(backup) && Read(backup, type, Warning(backup)) is null)
        {
            SetAside(backup);
        }
    }

    /// <summary>The type of a record that the journal holds, which its file must hold too.</summary>
    private static Type RecordType(byte[] record)
    {
        try
        {
            return RecordReader.Read<object>(new MemoryStream(record, writable: false), typeof(SerializationManager).Assembly).GetType();
        }
        catch (Exception)
        {
            // Its file takes it as it is all the same, and the load says so.
            return typeof(object);
        }
    }

    private static void WriteJournal(Dictionary<string, byte[]> records)
    {
        using var journal = new MemoryStream();
        using (var writer = new BinaryWriter(journal, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(JournalMark);
            writer.Write(records.Count);
            foreach (var (main, bytes) in records)
            {
                writer.Write(Path.GetFileName(main));
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        }

        Directory.CreateDirectory(PersistentDataRoot + projectName);
        Files.WriteAtomically(JournalPath, journal.GetBuffer().AsSpan(0, (int)journal.Length));
        Wrote?.Invoke(JournalPath);
    }

    /// <summary>The journal's records, by main file. It names files of the save folder and nothing else.</summary>
    /// <exception cref="FormatException">It is not a journal, or names another place.</exception>
    private static List<(string Main, byte[] Bytes)> ReadJournal(string folder)
    {
        using var reader = new BinaryReader(File.OpenRead(JournalPath), Encoding.UTF8);
        if (reader.ReadString() != JournalMark)
        {
            throw new FormatException("it is of another kind");
        }

        List<(string, byte[])> records = [];
        for (int count = reader.ReadInt32(); records.Count < count;)
        {
            string file = reader.ReadString();
            if (Path.GetFileName(file) != file || !file.EndsWith(Extension, StringComparison.Ordinal))
            {
                throw new FormatException($"it names {file}");
            }

            int length = reader.ReadInt32();
            var bytes = length >= 0 ? reader.ReadBytes(length) : throw new FormatException("it gives a negative length");
            records.Add((Path.Join(folder, file), bytes.Length == length ? bytes : throw new FormatException("it ends too early")));
        }

        return records;
    }

    private static void DeleteJournal()
    {
        try
        {
            File.Delete(JournalPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Its records are all in their files, so the next start finds nothing left to write.
            Log.Warning($"The finished save journal could not be taken away: {error.Message}");
        }
    }
}
