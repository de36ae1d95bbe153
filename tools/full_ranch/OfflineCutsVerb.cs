using System.Diagnostics;

namespace Tollbridge.Tools;

/// <summary>
/// Kills a process that does nothing but work out short absences of a store with goods on its shelves and write them through the
/// journal, again and again. Every item is either still on a shelf or sold, and every sale is in the report's cash: the next process
/// must find that so, after it has finished whatever commit the last one left.
/// </summary>
public sealed class OfflineCutsVerb : IVerb
{
    public const int Items = 4000;
    public const int Price = 5;

    public string Usage => "offline-cuts [--times N] [--as-victim-in DIR]";

    public int Run(Arguments arguments)
    {
        if (arguments.Optional("--as-victim-in") is { } victimsFolder)
        {
            CommitUntilKilled(victimsFolder);
        }

        var folder = Directory.CreateTempSubdirectory("tollbridge-").FullName;
        using (Start(folder))
        {
            var shelves = Enumerable.Range(0, Items).Select(slot => new SuperStoreItems { itemName = "Cheese", rackPlaceId = slot, sellingPrice = Price });
            SerializationManager.SaveAtomic(new ShopSavableData { isShopPurchased = true, openStatus = true, placedItems = [.. shelves] }, "_ShopData");
            SerializationManager.SaveAtomic(new PlayerData(), PlayerDataManager.SaveName);
        }

        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        int times = arguments.Number("--times", 100), midCommit = 0, sold = 0;
        for (var cut = 0; cut <= times; cut++)
        {
            using var victim = Process.Start(new ProcessStartInfo(host, [typeof(Playtest).Assembly.Location, "offline-cuts", "--as-victim-in", folder])
            {
                RedirectStandardOutput = true,
            })!;
            var found = victim.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(200));
            victim.Kill();
            victim.WaitForExit();

            if (found?.Split(' ').Select(int.Parse).ToArray() is not [var onShelves, var reported, var cash])
            {
                throw new PlayException($"After {cut} cuts the journal in {folder} cannot be finished.");
            }

            if (onShelves + reported != Items || cash != reported * Price)
            {
                throw new PlayException($"After {cut} cuts {folder} holds {onShelves} items on shelves and {reported} sold for ${cash}, of {Items}.");
            }

            if (reported < sold)
            {
                throw new PlayException($"After {cut} cuts {folder} has forgotten sales: {reported}, after {sold}.");
            }

            sold = reported;
            midCommit += cut < times && Journal(folder) is { files: not null } ? 1 : 0;
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{times} cuts, {midCommit} of them in the middle of a commit, {sold} items sold, and nothing was lost or counted twice.");
        return midCommit > 0 ? 0 : 1;
    }

    static Driver Start(string folder) =>
        new(TollbridgeApp.Definition with { Scenes = [() => Things.Thing("Scene").Holding(Things.Thing("Player").With(new PlayerDataManager()))] }, folder);

    static OfflineFarmJournal? Journal(string folder)
    {
        using var reader = Start(folder);
        return SerializationManager.LoadFile<OfflineFarmJournal>(OfflineFarmManager.JournalFile);
    }

    static void CommitUntilKilled(string folder)
    {
        var game = Start(folder);
        PlayerDataManager.instance.LoadPlayerData();
        Files.FlushesToDisk = true;
        OfflineFarmManager.ApplyBeforeLoad();
        var onShelves = SerializationManager.LoadFile<ShopSavableData>("_ShopData")!.placedItems.Count;
        var report = SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName)!.offlineFarmReport;
        Console.WriteLine($"{onShelves} {report?.sold ?? 0} {report?.cash ?? 0}");
        for (; ; )
        {
            var checkpoint = new OfflineFarmCheckpoint { version = OfflineFarmManager.CheckpointVersion, utcTicks = (Time.UtcNow - TimeSpan.FromMinutes(3)).Ticks };
            SerializationManager.SaveAtomic(checkpoint, OfflineFarmManager.CheckpointFile);
            OfflineFarmManager.ApplyBeforeLoad();
            game.Frames();
        }
    }
}
