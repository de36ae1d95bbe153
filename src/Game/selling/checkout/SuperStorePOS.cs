namespace Tollbridge.Game;

/// <summary>The counter as the walking player sees it: a tap takes the place behind the till.</summary>
public class SuperStorePOS : Component, InteractableObjects
{
    public int counterId;

    private static bool PlayerIsAtCounter => ShopManager.instance.playerAtCounterId >= 0;

    public void OnHoverItems()
    {
        // The player's own eyes go on aiming here while the counter's camera has the view.
        if (!PlayerIsAtCounter)
        {
            Hover.Prompt("Tap To Serve Customers!");
            this.SetOutline(true);
        }
    }

    public void OnInteract()
    {
        if (PlayerIsAtCounter || !ShopManager.instance.posCounters[counterId].isActive)
        {
            return;
        }

        Hover.Clear();
        TurnOffOutline();
        ShopManager.instance.OnPlayerInteractWithCounter(counterId);
    }

    public void TurnOffOutline() => this.SetOutline(false);
}
