namespace Tollbridge.Game;

/// <summary>The parts of an out-of-supplies card that the rules fill in, as the card's builder hands them over.</summary>
public sealed class SupplyCard : Component
{
    /// <summary>The supply's picture, which a goat line swaps for its own.</summary>
    public Picture? picture;

    /// <summary>What the machine needs, and a line more about it.</summary>
    public Label? need;
    public Label? note;
}
