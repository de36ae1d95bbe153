namespace Tollbridge.Game;

/// <summary>Stands in front of the hen house while it is for sale, and sells it once the first van has been loaded.</summary>
public class BirdsHouseUnlockCollidor : UnlockCollider
{
    public override void OnHoverItems() => Hover.Prompt("Unlock Birds House!");

    public override void OnInteract()
    {
        if (!Tutorial.IsComplete("Del_Order"))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instructions !");
            return;
        }

        BirdsHouseManager.instance.OnPurchaseBirdsHouse();
    }
}
