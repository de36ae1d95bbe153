namespace Tollbridge.Game;

public enum BillingItemsAnimationState
{
    OnDesk,
    AfterBill,
}

/// <summary>Slides a scanned item into the bag, where it vanishes.</summary>
public class Billingitemsanimation : Component
{
    private const float VanishDistance = 0.1f;

    public BillingItemsAnimationState animationState;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float speed = 2;
    public int counterId;

    protected override void OnFrame()
    {
        if (animationState != BillingItemsAnimationState.AfterBill)
        {
            return;
        }

        Vector3 bag = ShopManager.instance.Counter(counterId).CustomerCartItemsDestructionPoint.Position;
        Position = Maths.Lerp(Position, bag, speed * Time.Delta);
        if (Vector3.Distance(Position, bag) <= VanishDistance)
        {
            ShopManager.instance.RemoveItemFromList(counterId, Owner);
            Owner.Destroy();
        }
    }
}
