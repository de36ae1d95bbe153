namespace Tollbridge.Game;

/// <summary>The scroll view of a carousel. It tells its row of cards when the player takes hold of it and lets go.</summary>
public sealed class CenterScaledScrollRect : ScrollView
{
    public CenterScaledScrollRect() => (Horizontal, Vertical) = (true, false);

    private CenterScaledScrollerContent Cards => Content.Owner.Require<CenterScaledScrollerContent>();

    protected override void OnPointerDown(Vector2 position)
    {
        base.OnPointerDown(position);
        Cards.OnPointerDown();
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        Cards.OnPointerUp();
    }

    // A notch is a whole card: anything less than half of one would only snap back.
    protected override void OnWheel(float notches)
    {
        var cards = Cards;
        Stop();
        cards.OnPointerDown();
        cards.MoveToCurrentCard(Maths.Round((-Content.Offset.X / cards.cardSize.X) - notches));
        cards.OnPointerUp();
    }
}
