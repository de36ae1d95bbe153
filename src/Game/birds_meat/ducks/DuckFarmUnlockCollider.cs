namespace Tollbridge.Game;

/// <summary>The boards across the duck farm's gate, which sell the farm.</summary>
public sealed class DuckFarmUnlockCollider : UnlockCollider
{
    public override void OnHoverItems() => Hover.Prompt("Unlock Duck Farm!");

    public override void OnInteract() => DuckFarmManager.Instance.Live()?.TryPurchase();
}
