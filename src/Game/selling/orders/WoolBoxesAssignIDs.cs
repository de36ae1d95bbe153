namespace Tollbridge.Game;

/// <summary>Marks the place where one sheep's wool boxes appear.</summary>
public class WoolBoxesAssignIDs : Component
{
    /// <summary>The sheep's id.</summary>
    public int ID;
}
