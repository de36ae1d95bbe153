namespace Tollbridge.Tools;

/// <summary>
/// Opens a trial place: in a window to play with keys and mouse, or without one, to see that it loads and runs a minute clean.
/// </summary>
public sealed class SceneVerb : IVerb
{
    const float TrialSeconds = 60;

    public string Usage => $"scene {string.Join('|', TollbridgeApp.TrialPlaces.Keys)} [--window] [--data-dir DIR]";

    public int Run(Arguments arguments)
    {
        var name = arguments[0];
        if (!TollbridgeApp.TrialPlaces.ContainsKey(name))
            throw new StartupException($"Usage: ./dev {Usage}");

        var folder = arguments.Optional("--data-dir") ?? Directory.CreateTempSubdirectory($"tollbridge-{name}-").FullName;
        var isNew = !Directory.Exists(folder) || !Directory.EnumerateFiles(folder, "*.meta", SearchOption.AllDirectories).Any();
        if (arguments.Has("--window") && !isNew)
        {
            Desktop.Host.Play(TollbridgeApp.WithTrialPlace(name), folder);
            return 0;
        }

        // A new place starts with the ranch's tutorial behind it, as a player who has finished it would find it.
        using (var game = new Playtest(place: name, dataFolder: folder))
        {
            game.Seconds(arguments.Has("--window") ? 1 : TrialSeconds);
            if (!arguments.Has("--window"))
                Console.WriteLine($"The {name} ran {TrialSeconds} s without a fault. Its saves are in {folder}.");
        }

        if (arguments.Has("--window"))
        {
            // The scripted run left the engine's statics behind; the window's run starts from a clean engine.
            Statics.Reset();
            Desktop.Host.Play(TollbridgeApp.WithTrialPlace(name), folder);
        }

        return 0;
    }
}
