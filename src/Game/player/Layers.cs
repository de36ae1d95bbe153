namespace Tollbridge.Game;

/// <summary>The physics layers, told apart by which of the player's rays see them.</summary>
public static class Layers
{
    /// <summary>Seen by the aim and by the placement rays.</summary>
    public const int Default = 0;

    /// <summary>Seen by no ray: previews, the player, area volumes and sensors.</summary>
    public const int Unseen = Physics.IgnoredLayer;

    /// <summary>Seen by the placement rays only, so that a slot never hides what stands on it from the aim.</summary>
    public const int Slot = 3;

    /// <summary>Seen only by clicks at a checkout counter: the shopper's items, card and cash.</summary>
    public const int Checkout = 6;

    public const int AimMask = 1 << Default;
    public const int PlacingMask = (1 << Default) | (1 << Slot);
}
