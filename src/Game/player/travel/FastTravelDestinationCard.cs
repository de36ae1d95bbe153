/*
 * Fills one travel card from values its caller has already worked out, so it holds no ownership or
 * price rules.
 */
namespace Tollbridge.Game;

/// <summary>One destination in the travel panel.</summary>
public class FastTravelDestinationCard : Component
{
    private const float LockedAlpha = 0.6f;

    public Button button = null!;
    public Label nameText = null!;
    public Picture iconImage = null!;
    public SceneObject lockedBadge = null!;
    public SceneObject freeChip = null!;
    public SceneObject costChip = null!;
    public Label costText = null!;
    public Color iconTint = Color.White;

    public void SetCard(string name, bool owned, bool free, int cost)
    {
        L10n.Set(nameText, name);
        lockedBadge.Active = !owned;
        freeChip.Active = free;
        costChip.Active = !free;
        L10n.SetRaw(costText, cost.ToString());
        // The tint is copied with a lower alpha, so iconTint keeps its own and a later call can
        // show the full colour.
        iconImage.Color = owned ? iconTint : iconTint with { A = LockedAlpha };
    }
}
