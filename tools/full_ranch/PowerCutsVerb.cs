using System.Diagnostics;
using System.Security.Cryptography;

namespace Tollbridge.Tools;

/// <summary>
/// Kills a process in which the full ranch does nothing but save, again and again. Each save has a number, kept in the cash and in
/// the day. The next process must reach the ranch, and find every record as it was at the save that was cut short or the one before,
/// all of them from the same one.
/// </summary>
public sealed class PowerCutsVerb : IVerb
{
    static readonly string[] numberedRecords = [PlayerDataManager.SaveName, "_gameData"];

    /// <summary>Each save writes the time into it.</summary>
    static readonly string[] stampedRecords = [OfflineFarmManager.CheckpointFile];

    public string Usage => "power-cuts [--times N] [--as-victim-in DIR]";

    public int Run(Arguments arguments)
    {
        if (arguments.Optional("--as-victim-in") is { } victimsFolder)
        {
            SaveUntilKilled(victimsFolder);
        }

        var folder = Directory.CreateTempSubdirectory("tollbridge-").FullName;
        FullRanch.Start(dataFolder: folder).Dispose();
        int times = arguments.Number("--times", 200), caughtWriting = 0;
        int? lastWhole = null;
        for (var cut = 0; cut <= times; cut++)
        {
            using var victim = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [typeof(Playtest).Assembly.Location, "power-cuts", "--as-victim-in", folder])
            {
                RedirectStandardOutput = true,
            })!;
            var (loaded, others) = (victim.StandardOutput.ReadLine(), victim.StandardOutput.ReadLine());
            victim.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(150));
            victim.Kill();
            victim.WaitForExit();

            if (loaded is null || others is null)
            {
                throw new PlayException($"After {cut} cuts the game in {folder} does not start.");
            }

            // Both numbers come from one save: a cut between their files must not bring back one from each.
            if (lastWhole is { } whole && loaded.Split(' ').Select(int.Parse).ToArray() is var numbers
                && (numbers.Distinct().Count() > 1 || (numbers[0] != whole && numbers[0] != whole + 1)))
            {
                throw new PlayException($"After {cut} cuts, save {whole} was whole, but {folder} loaded {loaded}.");
            }

            if (Fingerprint(folder) != others)
            {
                throw new PlayException($"Cut {cut + 1} changed a record in {folder}.");
            }

            lastWhole = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).LastOrDefault(1);
            caughtWriting += cut < times && Directory.GetFiles(folder, "*.meta.tmp", SearchOption.AllDirectories).Length > 0 ? 1 : 0;
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{times} cuts, {caughtWriting} of them in the middle of a file, and nothing was lost.");
        return caughtWriting > 0 ? 0 : 1;
    }

    static void SaveUntilKilled(string folder)
    {
        var game = new Playtest(tutorial: true, stayInMenu: true, dataFolder: folder) { FrameSeconds = Time.MaxDelta };
        var cash = game.Player.playerCash;
        var day = SerializationManager.LoadFile<GameData>(numberedRecords[1])!.currentDay;
        game.EnterRanch();
        Console.WriteLine($"{cash} {day}");

        Files.FlushesToDisk = true;
        for (var number = 0; ; number++)
        {
            game.Player.playerCash = GameController.instance.gameData.currentDay = number;
            GameController.instance.SaveData(true);
            Console.WriteLine(number == 0 ? Fingerprint(folder) : $"{number}");
        }
    }

    /// <summary>Of the records that are the same at every save. Between the two renames of a swap, the backup is the record.</summary>
    static string Fingerprint(string folder) => Fingerprint(folder, [.. numberedRecords, .. stampedRecords]);

    /// <summary>Of every record but those named.</summary>
    public static string Fingerprint(string folder, IReadOnlyCollection<string> except) => string.Join(' ',
        from name in Directory.GetFiles(folder, "*.meta*", SearchOption.AllDirectories).Select(path => path[..(path.LastIndexOf(".meta") + 5)]).Distinct().Order()
        where !except.Contains(Path.GetFileNameWithoutExtension(name))
        select Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(File.Exists(name) ? name : name + ".bak"))));
}
