using Tollbridge.Content;

namespace Tollbridge.Desktop;

/// <summary>The game as people play it: the engine's frames, in a window, in real time.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            Host.Play(TollbridgeApp.Definition, DataFolder(arguments));
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    static string DataFolder(string[] arguments) => arguments switch
    {
        [] => App.DefaultDataFolder("Tollbridge"),
        ["--data-dir", { Length: > 0 } folder] => folder,
        ["--data-dir"] or ["--data-dir", _] => throw new StartupException("The option --data-dir needs a folder after it."),
        _ => throw new StartupException($"Unknown option {arguments[arguments[0] == "--data-dir" ? 2 : 0]}; the only one is --data-dir DIR."),
    };
}
