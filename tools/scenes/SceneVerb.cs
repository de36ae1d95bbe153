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
        if (arguments.Has("--window"))
        {
            Desktop.Host.Play(TollbridgeApp.WithTrialPlace(name), folder);
            return 0;
        }

        using var game = new Playtest(place: name, dataFolder: folder);
        game.Seconds(TrialSeconds);
        Console.WriteLine($"The {name} ran {TrialSeconds} s without a fault. Its saves are in {folder}.");
        return 0;
    }
}
