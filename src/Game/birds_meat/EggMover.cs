namespace Tollbridge.Game;

/// <summary>An egg on its way to the packer. Not built yet.</summary>
public class EggMover : Component;
