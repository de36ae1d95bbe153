namespace Tollbridge.Game;

/// <summary>The boarded-up front of the slaughter house, which sells it once the first van has been loaded.</summary>
public class SlaughterHouseUnlockCollidor : UnlockCollider
{
    public override void OnHoverItems() => Hover.Prompt("Unlock Slaughter House!");

    public override void OnInteract()
    {
        if (!Tutorial.IsComplete("Del_Order"))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instructions !");
            return;
        }

        SlaughterHouseManager.instance.OnPurchaseSlaughterHouse();
    }
}
