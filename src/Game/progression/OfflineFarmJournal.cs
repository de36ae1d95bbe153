namespace Tollbridge.Game;

/// <summary>The file "OfflineFarmJournal": records that must all reach their own files, by save name and in order.</summary>
[Serializable]
public class OfflineFarmJournal
{
    /// <summary>Absent once the journal is cleared.</summary>
    public Dictionary<string, object>? files = [];
}
