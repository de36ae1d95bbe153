/*
 * Checks that saved records survive RecordWriter and RecordReader, and that odd or damaged files
 * are refused in good order. Bytes writes a record to memory and Read brings it back, while
 * Renamed alters names inside the bytes to imitate files from other programs or with the wrong
 * content. The platform's own NrbfDecoder reads the same stream as an independent witness of the
 * format. Pinned and Sample supply members of many kinds, and the game's own records supply the
 * rest.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tollbridge.Tests.Storage;

public class RecordFileTests
{
    /// <summary>
    /// The records keep their data in public fields, which the serializer ignores by default.
    /// Without this option both sides would come out empty and any two samples would compare as
    /// equal.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    [Fact]
    public void EveryKindOfMemberComesBackAsItWasWritten()
    {
        var written = Sample.Full();
        var read = Read<Sample>(Bytes(written));

        Assert.Equal(JsonSerializer.Serialize(written, AllFields), JsonSerializer.Serialize(read, AllFields));
        // Keys come back in the order they were added, not sorted.
        Assert.Equal(["zebra", "apple"], read.files.Keys);
        // One object listed twice must come back as one object, not as two equal copies.
        Assert.Same(read.items[0], read.items[2]);
    }

    [Fact]
    public void TheStreamIsStandardWithMembersInDeclarationOrder()
    {
        var player = NrbfDecoder.DecodeClassRecord(new MemoryStream(Bytes(new PlayerData { playerPosition = new(1.5f, -2, 0.25f) })));

        Assert.Equal(["offlineFarmReport", "dailyRewardProgress", "dailyRewardSessionTracked"], player.MemberNames.Take(3));
        Assert.Equal(30000, player.GetInt32("playerCash"));
        Assert.Equal(-2, player.GetClassRecord("playerPosition")!.GetSingle("y"));
        Assert.Equal(["x", "y", "z", "w"], player.GetClassRecord("playerRotation")!.MemberNames);
    }

    [Fact]
    public void EverySavedRecordOfTheGameCanBeWrittenAndRead()
    {
        var records = typeof(PlayerData).Assembly.GetExportedTypes()
            .Where(type => type.IsDefined(typeof(SerializableAttribute), false) && type.GetConstructor([]) is not null)
            .ToDictionary(type => type.FullName!, type => Activator.CreateInstance(type)!);

        var read = Read<Dictionary<string, object>>(Bytes(records));

        // Makes sure that the search by reflection found real records, since an empty dictionary
        // would pass the next check.
        Assert.Contains(read.Values, record => record is ItemSavingProps);
        Assert.Equal(records.Values.Select(record => record.GetType()), read.Values.Select(record => record.GetType()));
    }

    /// <summary>Saves already on players' disks hold these bytes: a faster writer must write the same.</summary>
    [Fact]
    public void TheWriterKeepsTheBytesOfEarlierVersions()
    {
        var pinned = new Pinned { nested = new() { count = -3, kind = MachinesType.CheeseLine, maybe = 5, spot = new(0.5f, 2, -1) } };
        // The same object twice, a null and a new one bring references and gaps into the pinned
        // bytes.
        pinned.others = [pinned.nested, null, pinned.nested, new()];

        Assert.Equal("3FF97AB203E65804262CE101E6BC610B3A4EBB2E52207900EE4D79E13C076EA2", Convert.ToHexString(SHA256.HashData(Bytes(pinned))));
    }

    [Fact]
    public void AFieldThatAnOlderFileLacksIsZeroNotItsDefault()
    {
        // Both names have 22 characters, so the stream stays well formed. The reader meets a
        // member it doesn't know and misses one it does: the first is skipped, the second stays 0.
        var read = Read<PlayerData>(Renamed(Bytes(new PlayerData { playerCash = 7 }), "playerRewardGivenState", "somethingSinceRemoved_"));

        Assert.Equal((0, 7), (read.playerRewardGivenState, read.playerCash));
    }

    [Fact]
    public void RecordsAreKnownByTheirShortNameAndVectorsByTheirMembers()
    {
        var written = new PlayerData { playerCash = 41, playerPosition = new(1.5f, -2, 0.25f), playerRotation = new(0.1f, 0.2f, 0.3f, 0.9f) };
        var bytes = Bytes(written);
        foreach (var (ours, theirs) in (ReadOnlySpan<(string, string)>)[
            ("Tollbridge", "Ranch.Saves, Version=2.1.0.0, Culture=neutral, PublicKeyToken=null"),
            ("PlayerData", "Ranch.Saves.Records+PlayerData"), ("Vector3", "Geometry.Float3"), ("Quaternion", "Geometry.Rotation")])
        {
            // Each name in the stream follows its length in one byte, so both are replaced
            // together. That allows a longer name, such as 66 characters in place of the 10 of
            // "Tollbridge".
            bytes = Renamed(bytes, $"{(char)ours.Length}{ours}", $"{(char)theirs.Length}{theirs}");
        }

        var read = Read<PlayerData>(bytes);

        Assert.Equal((41, written.playerPosition, written.playerRotation), (read.playerCash, read.playerPosition, read.playerRotation));
        // Renames the one-letter member x to q. With foreign type names only the members identify
        // a vector, so this one can no longer be recognised.
        Assert.Throws<SerializationException>(() => Read<PlayerData>(Renamed(bytes, "\u0001x", "\u0001q")));
    }

    [Fact]
    public void AFileCannotChooseWhatIsCreated()
    {
        Assert.Throws<SerializationException>(() => Read<PlayerData>(Bytes(new GameData())));

        // A class of the game that is not a record, in a slot that takes any record.
        var journal = new Dictionary<string, object> { ["any"] = new GameData() };
        // The two names are equally long, so only the type asked for changes and the stream itself
        // stays valid.
        Assert.Throws<SerializationException>(() => Read<Dictionary<string, object>>(Renamed(Bytes(journal), "GameData", "ItemData")));
    }

    [Fact]
    public void DamagedFilesNeverHangOrExhaustMemory()
    {
        byte[] whole = Bytes(Sample.Full());
        // A fixed seed makes the round named in a failure repeatable.
        var random = new Random(20301);
        int refused = 0;
        for (int round = 0; round < 10_000; round++)
        {
            // Every fourth round cuts the file short by at least one byte and changes nothing
            // else. The others change one to three bytes in a copy, so that damage doesn't add up
            // from round to round.
            byte[] damaged = round % 4 == 0 ? whole[..random.Next(whole.Length)] : [.. whole];
            for (int changes = round % 4; changes > 0; changes--)
            {
                damaged[random.Next(damaged.Length)] = (byte)(round % 3 == 0 ? 0x7F : random.Next(round % 3 == 1 ? 24 : 256));
            }

            // Counts this thread alone, so tests running beside it don't disturb the limit of 8
            // MiB per read.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => Read<Sample>(damaged));
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(allocated < 8 << 20, $"Round {round} allocated {allocated} bytes: {error}");
            Assert.True(round % 4 != 0 || error is not null, $"Round {round} read a truncated file");
            refused += error is null ? 0 : 1;
        }

        // The 2500 truncated files are all refused, so 3000 demands at least 500 more among the
        // altered ones. The upper bound demands that at least one altered file can still be read.
        Assert.InRange(refused, 3000, 9999);
    }

    private static byte[] Bytes(object record)
    {
        var stream = new MemoryStream();
        RecordWriter.Write(stream, record);
        return stream.ToArray();
    }

    private static T Read<T>(byte[] bytes)
        where T : class => RecordReader.Read<T>(new MemoryStream(bytes), typeof(PlayerData).Assembly);

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so bytes outside the name survive
    /// unchanged. Every occurrence is replaced. Names of another length need their length byte in
    /// both arguments.
    /// </summary>
    private static byte[] Renamed(byte[] bytes, string name, string sameLength) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(name, sameLength));

    /// <summary>
    /// The pinned hash covers the names, order and values of these fields, so any change here
    /// breaks it even when the writer is unchanged.
    /// </summary>
    [Serializable]
    public class Pinned
    {
        public bool flag = true;
        public int count = int.MinValue;
        public long ticks = long.MaxValue - 1;
        public float share = 0.1f;
        public double seconds = 1 / 3d;
        public MachinesType kind = MachinesType.YogurtLine;
        public int? maybe;
        public int? surely = 7;
        public string? text = "Süt 🐐";
        public Vector3 spot = new(1.5f, -2, 0.25f);
        public Quaternion turn = new(0.1f, 0.2f, 0.3f, 0.9f);
        public MachinesType[] lines = [MachinesType.CheeseLine, MachinesType.Goat];
        public List<Vector3> places = [new(1, 2, 3), default];
        public Dictionary<string, long> totals = new() { ["zebra"] = 9, ["apple"] = -1 };
        public Pinned? nested;
        public List<Pinned?> others = [];
    }

    [Serializable]
    public class Sample
    {
        public long ticks;
        public double seconds;
        public string? text;
        public string? nothing;
        public MachinesType[] lines = [];
        public List<Vector3> places = [];
        public List<ItemSavingProps?> items = [];
        public Dictionary<string, object> files = [];

        public static Sample Full()
        {
            // Used at positions 0 and 2 of items, which lets a test tell a kept reference from a
            // copy.
            var shared = new ItemSavingProps { itemRotation = new(0.1f, 0.2f, 0.3f, 0.9f), assemblyType = MachinesType.YogurtLine };
            return new()
            {
                ticks = long.MaxValue - 1,
                seconds = 1 / 3d,
                text = "Молоко 🐄",
                lines = [MachinesType.CheeseLine, MachinesType.Goat],
                places = [new(1.5f, -2, 0.25f)],
                items = [shared, null, shared, new()],
                files = new() { ["zebra"] = new GameData { currentDay = 9 }, ["apple"] = new PlayerData() },
            };
        }
    }
}
