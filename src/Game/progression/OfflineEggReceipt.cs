namespace Tollbridge.Game;

/// <summary>Marks an egg that was laid while the game was closed. Not built yet.</summary>
public class OfflineEggReceipt : Component
{
    public bool Consume() => false;
}
