using System.Reflection;

namespace Tollbridge.Engine;

/// <summary>Built-in resources by path. Each is made when first asked for, once in a run; a later registration replaces an earlier.</summary>
public static class Assets
{
    static readonly Dictionary<string, Lazy<object>> byPath = [];

    public static void Register(string path, Func<object> make) => byPath[path] = new(make);

    /// <summary>Offers each embedded file of the assembly as a string, under its path without the extension.</summary>
    public static void RegisterTexts(Assembly assembly)
    {
        foreach (var path in assembly.GetManifestResourceNames())
        {
            Register(path, () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(path)!);
                return reader.ReadToEnd();
            });
        }
    }

    public static T? Load<T>(string path) where T : class => byPath.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of the type whose path begins with <paramref name="prefix"/>, in the order of the paths.</summary>
    public static List<T> LoadStartingWith<T>(string prefix) where T : class =>
        [.. byPath.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => entry.Value.Value).OfType<T>()];

    /// <summary>Everything of the type below a folder. A list registered under the folder's own path counts as its files.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
    [
        .. Load<IEnumerable<T>>(folder) ?? [],
        .. byPath.Where(entry => entry.Key.StartsWith(folder + "/", StringComparison.Ordinal)).ToArray()
            .Select(entry => entry.Value.Value).OfType<T>(),
    ];
}
