namespace Tollbridge.Game;

/// <summary>The egg washer. Its washing is done by its intake, which takes the eggs off the belts one at a time.</summary>
public class EggWashingMachine : BirdsHouseProcessingMachines;
