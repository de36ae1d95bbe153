namespace Tollbridge.Tests.Storage;

public sealed class SaveFolderTests : IDisposable
{
    private readonly Driver app = Driver.OfScene();

    private static string Main => SerializationManager.MainPath("Day");

    public void Dispose() => app.Dispose();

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
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        SerializationManager.Save(new GameData { currentDay = 2 }, "Day");
        File.WriteAllText(Main + ".tmp", "left by a crash");
        Spoil(Main, main);
        Spoil(Main + ".bak", backup);

        Assert.Equal(day, SerializationManager.LoadFile<GameData>("Day")?.currentDay);
        Assert.Equal(complaints, app.Logged.Count(entry => entry.Level != LogLevel.Info));
    }

    [Fact]
    public void AnUnreadableMainFileIsSetAsideAndTheGoodBackupStaysTheBackup()
    {
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        SerializationManager.Save(new GameData { currentDay = 2 }, "Day");
        Spoil(Main, "damaged");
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
        static (int?, int?) Saved() =>
            (SerializationManager.TryReadAtomicSave<GameData>(Main)?.currentDay, SerializationManager.LoadFile<PlayerData>("Cash")?.playerCash);
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        SerializationManager.Save(new PlayerData { playerCash = 1 }, "Cash");
        File.CreateSymbolicLink(Main + ".tmp", "/dev/full");

        Assert.Throws<WriteFailedException>(() => SerializationManager.SaveWhole(() =>
        {
            SerializationManager.Save(new GameData { currentDay = 2 }, "Day");
            SerializationManager.Save(new PlayerData { playerCash = 2 }, "Cash");
        }));
        Assert.Equal((1, 2), Saved());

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
        static void SaveBoth(int value) => SerializationManager.SaveWhole(() =>
        {
            SerializationManager.Save(new GameData { currentDay = value }, "Day");
            SerializationManager.Save(new PlayerData { playerCash = value }, "Cash");
        });
        string cash = SerializationManager.MainPath("Cash");
        SaveBoth(1);
        Directory.CreateDirectory(cash + ".tmp");

        Assert.Throws<WriteFailedException>(() => SaveBoth(2));
        app.Relaunch(killed: true);
        Assert.Equal((2, 2), Loaded());

        Assert.Throws<WriteFailedException>(() => SaveBoth(3));
        app.Relaunch(killed: true);
        Assert.Equal((3, 3), Loaded());
        Assert.Equal(1, SerializationManager.TryReadAtomicSave<PlayerData>(cash)?.playerCash);

        Directory.Delete(cash + ".tmp");
        app.Relaunch(killed: true);
        Assert.Equal((3, 3), Loaded());
        Assert.Equal(3, SerializationManager.TryReadAtomicSave<PlayerData>(cash)?.playerCash);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Main)!, "*.journal*"));
    }

    [Fact]
    public void AFailedWriteLeavesBothGoodVersions()
    {
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        SerializationManager.Save(new GameData { currentDay = 2 }, "Day");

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
        SerializationManager.Save(new GameData { currentDay = 1 }, "Day");
        Spoil(Main, how);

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

    private static void Spoil(string path, string how)
    {
        if (how == "missing")
        {
            File.Delete(path);
        }
        else if (how == "damaged")
        {
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
        }
        else if (how == "scrambled")
        {
            File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select(value => (byte)~value)]);
        }
        else if (how == "another type")
        {
            using var file = File.Create(path);
            RecordWriter.Write(file, new PlayerData());
        }
    }
}
