namespace Tollbridge.Tools;

/// <summary>Opens a scene of its own that the ranch does not hold, headless to see that it loads, or in a window to play it.</summary>
public sealed class SceneVerb : IVerb
{
    /// <summary>The scenes, by the name that the verb takes.</summary>
    static readonly Dictionary<string, AppDefinition> Scenes = new()
    {
        ["produce"] = TollbridgeApp.ProduceHall,
        ["depot"] = TollbridgeApp.Depot,
    };

    public string Usage => $"scene {string.Join('|', Scenes.Keys)} [--data-dir DIR] [--window]";

    public int Run(Arguments arguments)
    {
        string name = arguments[0];
        if (!Scenes.TryGetValue(name, out var definition))
        {
            throw new StartupException($"There is no scene called {name}; there are {string.Join(", ", Scenes.Keys)}.");
        }

        string folder = arguments.Optional("--data-dir") ?? Directory.CreateTempSubdirectory($"tollbridge-{name}-").FullName;

        // The first start is played headless: it sets the scene up past the ranch's tutorial, with the level and cash to try it all.
        bool isNew = !Directory.Exists(folder) || !Directory.EnumerateFiles(folder, "*.meta", SearchOption.AllDirectories).Any();
        using (var game = new Playtest(level: isNew ? 20 : null, cash: isNew ? 50000 : null, dataFolder: folder, definition: definition))
        {
            game.Seconds(2);
            var lines = WarehouseManager.instance.lines.Where(line => line.Value.Machines.Count > 0).ToList();
            Console.WriteLine($"{name}: {lines.Sum(line => line.Value.Machines.Count)} machines on {lines.Count} lines, "
                + $"{lines.Count(line => line.Value.IsComplete)} of them complete; saved in {folder}");
        }

        if (arguments.Has("--window"))
        {
            // The headless start left the engine's statics behind; the window's run starts from a clean engine.
            Statics.Reset();
            Desktop.Host.Play(definition, folder);
        }

        return 0;
    }
}
