namespace Tollbridge.Game;

/// <summary>Closes off a place that is not the player's yet. Its owner sells the place and takes the collider away.</summary>
public abstract class UnlockCollider : Component, InteractableObjects
{
    /// <summary>
    /// A place for sale answers from where fast travel sets the player down, five metres before its door, and from as far back as
    /// a newcomer stands to take in the whole gate with its price sign and the arrow above: the sign is read from there, and a click
    /// on it should not need a walk up to the boards first.
    /// </summary>
    public const float Reach = 7;

    public abstract void OnHoverItems();

    public virtual void OnInteract()
    {
    }

    public void TurnOffOutline()
    {
    }
}

public class BankUnlockCollider : UnlockCollider
{
    public override void OnHoverItems() => Hover.Prompt("Unlock Mammals House!");

    public override void OnInteract() => MammalsHouseManager.instance.OnPurchasemammalshouse();
}

public class StorageRoomUnlockColllider : UnlockCollider
{
    public override void OnHoverItems() => Hover.Prompt("Unlock Storage Room!");

    public override void OnInteract() => StorageRoomManager.instance.OnPurchaseStorageRoom();
}

public class WarehouseUnlockCollider : UnlockCollider
{
    public override void OnHoverItems() => Hover.Prompt("Unlock WareHouse!");

    public override void OnInteract()
    {
        if (!Tutorial.IsComplete("Bank_Item"))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instructions !");
            return;
        }

        WarehouseManager.instance.OnPurchaseWarehouse();
        if (WarehouseManager.instance.warehouseSaveableData.isWarehousePurchased)
        {
            Tutorial.ReportOnce("WareHouse_Unlock", "WareHouse_Purchase", "WareHouse_P");
        }
    }
}

public class ExtensionUnlockCollider : UnlockCollider
{
    public RanchExtensionType extensionType;

    public override void OnHoverItems() => Hover.Prompt(RanchExtensionManager.HoverText(extensionType));

    public override void OnInteract() => RanchExtensionManager.instance?.OnPurchaseExtension(extensionType);
}

/// <summary>A place that cannot be bought yet at any price.</summary>
public class UpcomingCollider : UnlockCollider
{
    public int requiredLevel = 22;

    public override void OnHoverItems() => Hover.Caption("Area Locked!", HoverInstructionType.Warning);

    public override void OnInteract()
    {
        if (PlayerDataManager.instance.playerData.playerLevel >= requiredLevel)
        {
            UIController.instance.DisplayInstructions("Coming Soon!");
        }
    }
}

public class FuelUnlockCollider : UnlockCollider
{
    public override void OnHoverItems() => Hover.Prompt("Unlock Fuel Machine!", HoverInstructionType.Warning);
}

/// <summary>Takes the aim and says nothing.</summary>
public class LockingSystem : UnlockCollider
{
    public override void OnHoverItems()
    {
    }
}
