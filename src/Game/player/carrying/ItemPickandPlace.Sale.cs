namespace Tollbridge.Game;

// Selling with the sell machine.
public partial class ItemPickandPlace
{
    private const float ResaleShare = 0.3f;

    public int itemSellPrice;

    private (int Price, string? Text) priceLabel;

    public virtual void UpdateSellPrice(int itemPrice) => itemSellPrice = (int)(itemPrice * ResaleShare);

    /// <summary>Why nothing can be sold right now, or null.</summary>
    public string? CheckForSellItem() => Hands.AreEmpty ? null : "Item Already In Hand";

    public virtual void OnSellItem()
    {
        if (objectRelatedTo == ObjectRelavance.Room)
        {
            itemsSavingProps.placedAreaId = -1;
        }

        PlayerDataManager.instance.ChangeCash(itemSellPrice);
        UIController.instance.UpdateSellingPrice("");
        RemoveItemFromSavingList();
        Owner.Active = false;
        PlayerInteraction.instance.UpdateCurrentInteractingObj();
        PlayerInteraction.instance.MoveSellParticle(Owner);
        UIController.instance.DisableSellBtn();
    }

    /// <summary>Offers the sell button with this object's price, once the tutorial is over.</summary>
    public void ShowSellPrice()
    {
        if (!GameTutorialManager.instance.isTutorialComplete)
        {
            return;
        }

        if (priceLabel.Text is null || priceLabel.Price != itemSellPrice)
        {
            priceLabel = (itemSellPrice, $"${itemSellPrice}");
        }

        UIController.instance.UpdateSellingPrice(priceLabel.Text);
    }

    /// <summary>Takes up the sell machine and fires it: the visible reply to a sale.</summary>
    protected static void PlaySellMachine()
    {
        UIController.instance.OnClickToolsButton(ToolNames.SellMachine);
        Hands.Tool.Live()?.Get<IToolAction>()?.PerformAction();

        // Taking up a tool shows the sell button with a blank price.
        UIController.instance.DisableSellBtn();
    }

    /// <summary>True when nothing can be sold right now, which the player is then told.</summary>
    protected bool RefusesSale()
    {
        if (CheckForSellItem() is not { } refusal)
        {
            return false;
        }

        UIController.instance.DisplayInstructions(refusal);
        return true;
    }
}
