namespace Tollbridge.Game;

/// <summary>Base of the hen house's machines. Not built yet.</summary>
public class BirdsHouseProcessingMachines : ItemPickandPlace;
