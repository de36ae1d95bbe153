namespace Tollbridge.Tools;

/// <summary>
/// Plays a new game to the end of the tutorial, then the slaughter house's, and leaves its saves in a folder, with --window a picture
/// of each step too. With --stop-at it quits at that step of the tutorial instead, so that the game opens on the folder right there.
/// </summary>
public sealed class PlaythroughVerb : IVerb
{
    public string Usage => "playthrough --data-dir DIR [--window] [--seed N] [--restarts] [--clumsy] [--stop-at AREA.STEP]";

    public int Run(Arguments arguments)
    {
        string folder = arguments["--data-dir"];
        if (Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*.meta", SearchOption.AllDirectories).Any())
        {
            throw new StartupException($"{folder} already holds a saved game; a playthrough needs a new one.");
        }

        int seed = arguments.Number("--seed", 1);
        using var window = arguments.Has("--window") ? new Tour() : null;
        using var game = new Playtest(tutorial: true, seed: seed, dataFolder: folder, objectives: true);
        HashSet<string> moments = [];
        var blunders = arguments.Has("--clumsy") ? new Blunders(game, seed) : null;
        string? stop = arguments.Optional("--stop-at");
        var player = new TutorialPlayer(game) { Restarts = arguments.Has("--restarts"), Blunders = blunders, Seen = Note, StopsAt = stop };
        player.Play();
        if (stop is not null)
        {
            Console.WriteLine(TutorialPlayer.Step == stop ? $"Quit at {stop}: level {game.Player.playerLevel}, ${game.Player.playerCash}." : $"The tutorial never came to {stop}.");
            return TutorialPlayer.Step == stop ? 0 : 1;
        }

        Console.WriteLine($"The tutorial is done, after {blunders?.Made ?? 0} blunders: level {game.Player.playerLevel}, ${game.Player.playerCash}.");
        SlaughterRound.Play(game, new TutorialPlayer(game) { Restarts = arguments.Has("--restarts"), Blunders = blunders, Seen = Note, WaitsForVan = false });
        Console.WriteLine($"The slaughter house's first meat is packed, after {blunders?.Made ?? 0} blunders in all.");
        return 0;

        void Note(string moment)
        {
            if (!moments.Add(moment))
            {
                return;
            }

            string name = $"{moments.Count:000}-{moment}";
            Console.WriteLine(name);
            window?.Show(new(name), () =>
                window.SavePicture(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "pictures")).FullName, name + ".png"), Quality.High));
        }
    }
}
