namespace Tollbridge.Tools;

/// <summary>
/// Loads a copy of a saved ranch, plays it untouched for a while with a set seed and clock, and quits, so that two builds of the
/// game can be held to the same saves file for file.
/// </summary>
public sealed class ReplayVerb : IVerb
{
    public string Usage => "replay --from DIR --data-dir DIR [--seconds N] [--seed N]";

    public int Run(Arguments arguments)
    {
        var (from, folder) = (arguments["--from"], FullRanch.FreshFolder(arguments));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // The tutorial and the objectives are played as saved, not marked done.
        using (var game = new Playtest(tutorial: true, objectives: true, seed: arguments.Number("--seed", 1), dataFolder: folder))
        {
            game.Seconds(arguments.Number("--seconds", 120));
            Console.WriteLine($"level {game.Player.playerLevel}, {game.Player.playerXP} XP, ${game.Player.playerCash}");
        }

        return 0;
    }
}
