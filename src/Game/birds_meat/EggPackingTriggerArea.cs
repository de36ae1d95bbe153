namespace Tollbridge.Game;

/// <summary>Marks the volume of an egg packer; the packer's own trigger counts the eggs.</summary>
public class EggPackingTriggerArea : Component;
