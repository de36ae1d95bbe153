/*
 * Checks what SerializationManager leaves in the save folder, and what it gives back, when files
 * are damaged, missing or only half saved. The tests save small records whose number tells which
 * save they came from, harm the files through Spoil or by blocking a write, and then load, save
 * again or relaunch. LoadFile may answer from a backup or the journal, while TryReadAtomicSave
 * shows what the one file at a path holds, so the choice between them decides what an assertion
 * proves.
 */
namespace Tollbridge.Tests.Storage;

public sealed class SaveFolderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row, so the log counted below starts with
    /// this Driver. The tests also rely on finding no "Day" files from an earlier one.
    /// </summary>
    private readonly Driver app = Driver.OfScene();

    private static string Main => SerializationManager.MainPath("Day");

    public void Dispose() => app.Dispose();

    /// <summary>
    /// An empty string leaves that file as it was. A file that is there but cannot be read costs
    /// two log entries above Info, and a missing one costs none, so two damaged files make 4 and a
    /// damaged one beside a missing one makes 2.
    /// </summary>
    [Theory]
    [InlineData("", "", 2, 0)]
    [InlineData("damaged", "", 1, 2)]
    [InlineData("another type", "", 1, 2)]
    [InlineData("missing", "", 1, 0)]
    [InlineData("damaged", "damaged", null, 4)]
    [InlineData("damaged", "missing", null, 2)]
    [InlineData("missing", "missing", null, 0)]
    public void TheBackupStandsInForAnUnreadableFile(string main, string backup, int? day, int complaints)
    {
        // The second save turns the first file into the backup, so the main file holds day 2 and
        // ".bak" holds day 1. The loaded number therefore tells which of them was read.
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        SerializationManager.Save(new GameData { currentDay = 2 }, "Day");
        // A leftover temporary file must neither be loaded nor add to the complaints.
        File.WriteAllText(Main + ".tmp", "left by a crash");
        Spoil(Main, main);
        Spoil(Main + ".bak", backup);

        Assert.Equal(day, SerializationManager.LoadFile<GameData>("Day")?.currentDay);
        Assert.Equal(complaints, app.Logged.Count(entry => entry.Level != LogLevel.Info));
    }

    /// <summary>
    /// If the save of day 3 moved the damaged main file into the backup's place, as it does with a
    /// good one, day 1 would be lost and no readable backup would remain.
    /// </summary>
    [Fact]
    public void AnUnreadableMainFileIsSetAsideAndTheGoodBackupStaysTheBackup()
    {
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        SerializationManager.Save(new GameData { currentDay = 2 }, "Day");
        Spoil(Main, "damaged");
        // Read before the load and the save, because by the end these bytes must have moved to
        // ".unreadable" unchanged.
        var damaged = File.ReadAllBytes(Main);

        Assert.Equal(1, SerializationManager.LoadFile<GameData>("Day")?.currentDay);
        SerializationManager.Save(new GameData { currentDay = 3 }, "Day");

        Assert.Equal(3, SerializationManager.TryReadAtomicSave<GameData>(Main)?.currentDay);
        Assert.Equal(1, SerializationManager.TryReadAtomicSave<GameData>(Main + ".bak")?.currentDay);
        Assert.Equal(damaged, File.ReadAllBytes(Main + ".unreadable"));
    }

    /// <summary>A save that a full disk stopped at one of its files keeps that record in its journal, and the next start writes it.</summary>
    [Fact]
    public void AWholeSaveStoppedAtOneFileIsFinishedAtTheNextStart()
    {
        // "Day" is read from its file alone, since LoadFile could answer from the journal and hide
        // that the file is still old.
        static (int?, int?) Saved() =>
            (SerializationManager.TryReadAtomicSave<GameData>(Main)?.currentDay, SerializationManager.LoadFile<PlayerData>("Cash")?.playerCash);
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        SerializationManager.Save(new PlayerData { playerCash = 1 }, "Cash");
        // On Linux each write to /dev/full fails as if the disk were full. Only the temporary file
        // of "Day" leads there, so the journal and "Cash" can still be written.
        File.CreateSymbolicLink(Main + ".tmp", "/dev/full");

        Assert.Throws<WriteFailedException>(() => SerializationManager.SaveWhole(() =>
        {
            SerializationManager.Save(new GameData { currentDay = 2 }, "Day");
            SerializationManager.Save(new PlayerData { playerCash = 2 }, "Cash");
        }));
        // The failure at "Day" does not keep "Cash" from its new value; the exception only comes
        // out of SaveWhole afterwards.
        Assert.Equal((1, 2), Saved());

        // The test leaves the link in place, so the start itself has to get past it to write day
        // 2.
        app.Relaunch(killed: true);
        Assert.Equal((2, 2), Saved());
        Assert.Equal(1, SerializationManager.TryReadAtomicSave<GameData>(Main + ".bak")?.currentDay);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Main)!, "*.journal*"));
    }

    /// <summary>
    /// A file that cannot be replaced at all, here because its temporary file's place is taken by a folder, keeps the old record
    /// through every start. The ranch must still come back as the last whole save left it, from the journal, until the file takes it.
    /// </summary>
    [Fact]
    public void ASaveThatAFileRefusesForGoodComesBackWholeAtEveryStart()
    {
        static (int?, int?) Loaded() =>
            (SerializationManager.LoadFile<GameData>("Day")?.currentDay, SerializationManager.LoadFile<PlayerData>("Cash")?.playerCash);
        // Both records get the same number in one whole save, so an unequal pair from Loaded would
        // mean a mix of two saves.
        static void SaveBoth(int value) => SerializationManager.SaveWhole(() =>
        {
            SerializationManager.Save(new GameData { currentDay = value }, "Day");
            SerializationManager.Save(new PlayerData { playerCash = value }, "Cash");
        });
        string cash = SerializationManager.MainPath("Cash");
        SaveBoth(1);
        // No file can be created where a folder has the name, so "Cash" fails at each attempt
        // until the folder is deleted.
        Directory.CreateDirectory(cash + ".tmp");

        Assert.Throws<WriteFailedException>(() => SaveBoth(2));
        app.Relaunch(killed: true);
        Assert.Equal((2, 2), Loaded());

        // The journal still holds save 2 at this point. Save 3 must take over from it even though
        // it fails in the same way, or the next start would bring back the older pair.
        Assert.Throws<WriteFailedException>(() => SaveBoth(3));
        app.Relaunch(killed: true);
        Assert.Equal((3, 3), Loaded());
        // The file never got past 1, which proves that the 3 just loaded did not come from it.
        Assert.Equal(1, SerializationManager.TryReadAtomicSave<PlayerData>(cash)?.playerCash);

        // With the way free, the next start brings the file up to 3, and only then may the journal
        // go.
        Directory.Delete(cash + ".tmp");
        app.Relaunch(killed: true);
        Assert.Equal((3, 3), Loaded());
        Assert.Equal(3, SerializationManager.TryReadAtomicSave<PlayerData>(cash)?.playerCash);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Main)!, "*.journal*"));
    }

    /// <summary>
    /// A whole save of day 3 is cut after its journal, while "Day" holds 2 with 1 as its backup, or after its file, which then holds
    /// 3 with 2 as its backup; and the files are found as the row says. The start that finishes the save puts 3 in the file, keeps as
    /// backup the last readable day before it, and sets each unreadable file aside, past one that an earlier start kept. "Week" is
    /// damaged too, but the journal holds nothing of it, so it waits for its own load.
    /// </summary>
    [Theory]
    [InlineData("Save.journal", "", "", 2, "")]
    [InlineData("Save.journal", "", "damaged", 2, "")]
    [InlineData("Save.journal", "damaged", "", 1, "Day.meta.unreadable")]
    [InlineData("Save.journal", "damaged", "damaged", null, "Day.meta.unreadable Day.meta.bak.unreadable")]
    [InlineData("Save.journal", "damaged", "missing", null, "Day.meta.unreadable")]
    [InlineData("Save.journal", "missing", "", 1, "")]
    [InlineData("Save.journal", "missing", "damaged", null, "Day.meta.bak.unreadable")]
    [InlineData("Save.journal", "missing", "missing", null, "")]
    [InlineData("Save.journal", "scrambled", "", 1, "Day.meta.unreadable-2")]
    [InlineData("Day.meta", "", "", 2, "")]
    [InlineData("Day.meta", "damaged", "", 2, "Day.meta.unreadable")]
    [InlineData("Day.meta", "damaged", "damaged", null, "Day.meta.unreadable Day.meta.bak.unreadable")]
    [InlineData("Day.meta", "", "damaged", null, "Day.meta.bak.unreadable")]
    public void FinishingACutSaveKeepsTheLastReadableBackupAndSetsAsideWhatCannotBeRead(
        string cutAfter, string main, string backup, int? backupDay, string keptAs)
    {
        string folder = Path.GetDirectoryName(Main)!;
        string week = SerializationManager.MainPath("Week");
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        SerializationManager.Save(new GameData { currentDay = 2 }, "Day");
        SerializationManager.Save(new GameData { currentDay = 2 }, "Week");
        Spoil(week, "damaged");
        var weekBytes = File.ReadAllBytes(week);
        // An exception from an event handler passes through the code that raised the event, so
        // SaveWhole stops right after the named file. Cut after "Save.journal", no record's file
        // is changed yet; cut after "Day.meta", "Day" is new and "Cash" is still unwritten.
        void Cut(string file)
        {
            if (Path.GetFileName(file) == cutAfter)
            {
                throw new OperationCanceledException("The power went.");
            }
        }

        SerializationManager.Wrote += Cut;
        Assert.Throws<OperationCanceledException>(() => SerializationManager.SaveWhole(() =>
        {
            SerializationManager.Save(new GameData { currentDay = 3 }, "Day");
            SerializationManager.Save(new PlayerData { playerCash = 3 }, "Cash");
        }));
        // The handler has to go before the relaunch, which writes "Day.meta" again in many rows
        // and would be cut as well.
        SerializationManager.Wrote -= Cut;
        Spoil(Main, main);
        Spoil(Main + ".bak", backup);
        // For the "-2" row the plain name is taken beforehand, so the newly set aside file must
        // get a number and the older one must keep its text.
        string[] before = keptAs.Contains("-2") ? ["Day.meta.unreadable"] : [];
        Array.ForEach(before, name => File.WriteAllText(Path.Join(folder, name), "kept at a start before"));
        // Maps each expected name to the bytes of the file it should come from, found by cutting
        // the name at ".unreadable": "Day.meta.bak.unreadable" comes from "Day.meta.bak", and
        // "Day.meta.unreadable-2" from "Day.meta". It must be read before the relaunch moves the
        // files.
        var kept = keptAs.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .ToDictionary(name => name, name => File.ReadAllBytes(Path.Join(folder, name[..name.IndexOf(".unreadable")])));
        int logged = app.Logged.Count;

        app.Relaunch(killed: true);

        Assert.Equal(3, SerializationManager.LoadFile<PlayerData>("Cash")?.playerCash);
        Assert.Equal(3, SerializationManager.TryReadAtomicSave<GameData>(Main)?.currentDay);
        // The second half of the pair demands that no backup file exists when no day is expected;
        // an unreadable one left there would also read as null.
        Assert.Equal((backupDay, backupDay is not null), (SerializationManager.TryReadAtomicSave<GameData>(Main + ".bak")?.currentDay, File.Exists(Main + ".bak")));
        Assert.Equal(
            [.. kept.Keys.Concat(before).Order()],
            Directory.GetFiles(folder, "*.unreadable*").Select(Path.GetFileName).Order());
        Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllBytes(Path.Join(folder, file.Key))));
        Assert.All(before, name => Assert.Equal("kept at a start before", File.ReadAllText(Path.Join(folder, name))));
        // Two entries for each file set aside, counted from the relaunch on. A damaged backup that
        // a readable main file simply replaces, as in the second row, adds none.
        Assert.Equal(2 * kept.Count, app.Logged.Skip(logged).Count(entry => entry.Level != LogLevel.Info));
        Assert.Equal(weekBytes, File.ReadAllBytes(week));
        Assert.Empty(Directory.GetFiles(folder, "*.journal*"));
    }

    [Fact]
    public void AFailedWriteLeavesBothGoodVersions()
    {
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        SerializationManager.Save(new GameData { currentDay = 2 }, "Day");

        // This list is a record that cannot be written. The failure must come before any file is
        // moved: had the backup been made first, ".bak" would hold day 2 instead of 1.
        Assert.ThrowsAny<Exception>(() => SerializationManager.Save(new List<object> { new GameData(), new ItemData() }, "Day"));

        Assert.Equal(2, SerializationManager.LoadFile<GameData>("Day")!.currentDay);
        Assert.Equal(1, SerializationManager.TryReadAtomicSave<GameData>(Main + ".bak")!.currentDay);
    }

    /// <summary>A save leaves alone a file that holds the record already, but not one that changed since this run wrote it.</summary>
    [Theory]
    [InlineData("", 1, false)]
    [InlineData("", 2, true)]
    [InlineData("damaged", 1, true)]
    [InlineData("scrambled", 1, true)]
    [InlineData("missing", 1, false)]
    [InlineData("not yet on the disk", 1, true)]
    public void ARecordIsWrittenOnlyWhenItsFileWouldChange(string how, int day, bool replaced)
    {
        // A first save has nothing to turn into a backup, so ".bak" appears only if the second
        // save replaces a file. In the "missing" row the record is written again, yet no backup
        // can arise.
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        Spoil(Main, how);

        // Only the second save asks for a flush, so the equal record from the first does not count
        // as safely stored and is written again. The setting is static and must be reset even when
        // the save throws, or later tests would inherit it.
        Files.FlushesToDisk = how == "not yet on the disk";
        try
        {
            SerializationManager.Save(new GameData { currentDay = day }, "Day");
        }
        finally
        {
            Files.FlushesToDisk = false;
        }

        Assert.Equal(day, SerializationManager.TryReadAtomicSave<GameData>(Main)?.currentDay);
        Assert.Equal(replaced, File.Exists(Main + ".bak"));
    }

    /// <summary>
    /// Harms one file in the named way; any other word, such as "" or "not yet on the disk", leaves
    /// it alone. Except for "missing" and "another type", the file must already exist.
    /// </summary>
    private static void Spoil(string path, string how)
    {
        if (how == "missing")
        {
            File.Delete(path);
        }
        else if (how == "damaged")
        {
            // Keeps the first 40 bytes, so the file must be at least that long or the range
            // throws.
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
        }
        else if (how == "scrambled")
        {
            // Inverts each byte and keeps the length, so a comparison of sizes alone would not
            // notice the change.
            File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select(value => (byte)~value)]);
        }
        else if (how == "another type")
        {
            // Leaves a well-formed record of the wrong type, which has to be refused for its type
            // and not for broken bytes.
            using var file = File.Create(path);
            RecordWriter.Write(file, new PlayerData());
        }
    }
}
