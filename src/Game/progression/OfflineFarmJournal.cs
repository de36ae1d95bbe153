namespace Tollbridge.Game;

/// <summary>The file "OfflineFarmJournal": records that must all reach their own files, by save name and in order.</summary>
[Serializable]
public class OfflineFarmJournal
{
    /// <summary>Absent once the journal is cleared.</summary>
    public Dictionary<string, object>? files = [];

    /// <summary>A record that is absent has nothing to write.</summary>
    public void Add(string name, object? value)
    {
        if (value is not null)
        {
            (files ??= [])[name] = value;
        }
    }
}
