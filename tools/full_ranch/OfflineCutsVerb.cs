using System.Diagnostics;
using System.Text;

namespace Tollbridge.Tools;

/// <summary>
/// Kills processes that do nothing but work out short absences and write them through the journal, again and again. The next
/// process must find the records whole, after it has finished whatever commit the last one left.
/// <list type="bullet">
/// <item>A store with goods on its shelves: every item is either still on a shelf or sold, and every sale is in the report's cash.</item>
/// <item>The full ranch: an absence of the same length always does the same to the same records, so the records that every run
/// after a cut finds must be those of the absences before it, counted once each: one more than the last that was reported whole, or none.</item>
/// </list>
/// </summary>
public sealed class OfflineCutsVerb : IVerb
{
    public const int Items = 4000;
    public const int Price = 5;

    static readonly TimeSpan away = TimeSpan.FromMinutes(3);

    /// <summary>The journal is the means, and each absence stamps the checkpoint.</summary>
    static readonly string[] notCompared = [OfflineFarmManager.JournalFile, OfflineFarmManager.CheckpointFile];

    public string Usage => "offline-cuts [--times N] [--as-victim-in DIR] [--ranch]";

    public int Run(Arguments arguments)
    {
        if (arguments.Optional("--as-victim-in") is { } victimsFolder)
        {
            if (arguments.Has("--ranch"))
            {
                AdvanceTheRanchUntilKilled(victimsFolder);
            }

            CommitUntilKilled(victimsFolder);
        }

        var times = arguments.Number("--times", 200);
        var inStore = CutTheStore(times);
        var onRanch = CutTheRanch(times);
        return inStore > 0 && onRanch > 0 ? 0 : 1;
    }

    /// <summary>SIGKILL, as the exit code of a process that it ended.</summary>
    const int Killed = 128 + 9;

    static Process Victim(string folder, bool ranch, StringBuilder errors)
    {
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        string[] words = [typeof(Playtest).Assembly.Location, "offline-cuts", "--as-victim-in", folder, .. ranch ? (string[])["--ranch"] : []];
        var victim = Process.Start(new ProcessStartInfo(host, words) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        victim.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
            }
        };
        victim.BeginErrorReadLine();
        return victim;
    }

    /// <summary>
    /// What the victim found once it had finished any journal; null when something else killed it first. That is one more cut, at a
    /// moment of its own, and the next victim finds out whether it left the records whole. A victim that ended by itself before it
    /// could say what it found is a fault, shown with what it wrote on its way out.
    /// </summary>
    static string? Found(Process victim, StringBuilder errors, int cut, string folder, ref int killedElsewhere)
    {
        if (victim.StandardOutput.ReadLine() is { } found)
        {
            return found;
        }

        victim.WaitForExit();
        if (victim.ExitCode != Killed)
        {
            throw new PlayException($"After {cut} cuts the journal in {folder} cannot be finished: the start ended with code {victim.ExitCode}.\n{errors}");
        }

        // A few such kills are cuts like ours; more would leave too few of ours to prove anything.
        return ++killedElsewhere <= Math.Max(1, cut / 10) ? null
            : throw new PlayException($"After {cut} cuts in {folder}, {killedElsewhere} starts were killed by something else before they said what they found.");
    }

    static int CutTheStore(int times)
    {
        var folder = Directory.CreateTempSubdirectory("tollbridge-").FullName;
        using (Start(folder))
        {
            var shelves = Enumerable.Range(0, Items).Select(slot => new SuperStoreItems { itemName = "Cheese", rackPlaceId = slot, sellingPrice = Price });
            SerializationManager.SaveAtomic(new ShopSavableData { isShopPurchased = true, openStatus = true, placedItems = [.. shelves] }, "_ShopData");
            SerializationManager.SaveAtomic(new PlayerData(), PlayerDataManager.SaveName);
        }

        int midCommit = 0, sold = 0, killedElsewhere = 0;
        for (var cut = 0; cut <= times; cut++)
        {
            var errors = new StringBuilder();
            using var victim = Victim(folder, ranch: false, errors);
            if (Found(victim, errors, cut, folder, ref killedElsewhere) is not { } found)
            {
                continue;
            }

            Thread.Sleep(Random.Shared.Next(200));
            victim.Kill();
            victim.WaitForExit();

            if (found.Split(' ').Select(int.Parse).ToArray() is not [var onShelves, var reported, var cash])
            {
                throw new PlayException($"After {cut} cuts {folder} gave a report of another form: {found}");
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
        Console.WriteLine($"The store: {times} cuts, {midCommit} of them in the middle of a commit and {killedElsewhere} killed by something else first, {sold} items sold, and nothing was lost or counted twice.");
        return midCommit;
    }

    /// <summary>
    /// The records after each absence, from the full ranch on, are worked out here beside the victims, one absence after the
    /// other without a cut. Each victim says what it found, once any journal is finished, and then what each of its absences left.
    /// </summary>
    static int CutTheRanch(int times)
    {
        var folder = Directory.CreateTempSubdirectory("tollbridge-").FullName;
        FullRanch.Start(dataFolder: folder).Dispose();
        var twin = Directory.CreateTempSubdirectory("tollbridge-").FullName;
        foreach (var file in Directory.GetFiles(folder, "*.meta*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(twin, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        List<string> chain = [PowerCutsVerb.Fingerprint(twin, notCompared)];
        using (var reference = Start(twin))
        {
            PlayerDataManager.instance.LoadPlayerData();
            string After(int absences)
            {
                while (chain.Count <= absences)
                {
                    Advance();
                    reference.Frames();
                    chain.Add(PowerCutsVerb.Fingerprint(twin, notCompared));
                }

                return chain[absences];
            }

            int whole = 0, midCommit = 0, killedElsewhere = 0;
            for (var cut = 0; cut <= times; cut++)
            {
                var errors = new StringBuilder();
                using var victim = Victim(folder, ranch: true, errors);
                if (Found(victim, errors, cut, folder, ref killedElsewhere) is not { } line)
                {
                    continue;
                }

                Thread.Sleep(Random.Shared.Next(300));
                victim.Kill();
                victim.WaitForExit();

                if (line.Split(' ', 2) is not [var journal, var records])
                {
                    throw new PlayException($"After {cut} cuts {folder} gave a report of another form: {line}");
                }

                midCommit += journal == "full" ? 1 : 0;
                whole = records == After(whole) ? whole : records == After(whole + 1) ? whole + 1
                    : throw new PlayException($"After {cut} cuts, {whole} absences were whole, but {folder} holds neither their records nor those of one more.");

                // A line that the cut broke off is no report.
                var rest = victim.StandardOutput.ReadToEnd();
                foreach (var left in rest[..(rest.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries))
                {
                    whole = left == After(whole + 1) ? whole + 1
                        : throw new PlayException($"In {folder}, absence {whole + 1} after cut {cut} did not do what it does without cuts.");
                }
            }

            Console.WriteLine($"The full ranch: {times} cuts, {midCommit} of them in the middle of a commit and {killedElsewhere} killed by something else first, {whole} absences of "
                + $"{away.TotalMinutes} minutes, {chain.Distinct().Count()} different records among them, and nothing was lost or counted twice.");
            Directory.Delete(folder, recursive: true);
            Directory.Delete(twin, recursive: true);
            return midCommit;
        }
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
            var checkpoint = new OfflineFarmCheckpoint { version = OfflineFarmManager.CheckpointVersion, utcTicks = (Time.UtcNow - away).Ticks };
            SerializationManager.SaveAtomic(checkpoint, OfflineFarmManager.CheckpointFile);
            OfflineFarmManager.ApplyBeforeLoad();
            game.Frames();
        }
    }

    static void AdvanceTheRanchUntilKilled(string folder)
    {
        var game = Start(folder);
        PlayerDataManager.instance.LoadPlayerData();
        Files.FlushesToDisk = true;
        var journal = SerializationManager.LoadFile<OfflineFarmJournal>(OfflineFarmManager.JournalFile) is { files: not null } ? "full" : "empty";

        // Without a journal, a cut came before the absence was written, and left nothing of it but its stamp. That stamp is not
        // three minutes old by this run's clock, so it is cleared: the next absence is the one that was cut.
        if (journal == "empty" && SerializationManager.LoadFile<OfflineFarmCheckpoint>(OfflineFarmManager.CheckpointFile) is { } stamped)
        {
            stamped.utcTicks = 0;
            SerializationManager.SaveAtomic(stamped, OfflineFarmManager.CheckpointFile);
        }

        OfflineFarmManager.ApplyBeforeLoad();
        Console.WriteLine($"{journal} {PowerCutsVerb.Fingerprint(folder, notCompared)}");
        for (; ; )
        {
            Advance();
            Console.WriteLine(PowerCutsVerb.Fingerprint(folder, notCompared));
            game.Frames();
        }
    }

    /// <summary>Three minutes away, to the tick: the checkpoint that the last whole save left, stamped now, and the next start's work.</summary>
    static void Advance()
    {
        var checkpoint = SerializationManager.LoadFile<OfflineFarmCheckpoint>(OfflineFarmManager.CheckpointFile)
            ?? throw new PlayException("The ranch has no checkpoint to be away from.");
        checkpoint.utcTicks = (Time.UtcNow - away).Ticks;
        SerializationManager.SaveAtomic(checkpoint, OfflineFarmManager.CheckpointFile);
        OfflineFarmManager.ApplyBeforeLoad();
    }
}
