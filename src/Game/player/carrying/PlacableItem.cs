/*
 * Picks up, throws and reloads a loose thing in one of two ways, chosen by canPlaceDynamically:
 * through a placement preview or straight to the hand. OnInteract starts the motion before giving
 * the object to Hands, and ThrowPickedObjects branches on the same flag. The saved isPlacedRight
 * decides whether loading resets the colliders.
 */
namespace Tollbridge.Game;

/// <summary>A thing that is carried or placed freely and does nothing else.</summary>
public class PlacableItem : ItemPickandPlace, InteractableObjects, IRuntimeSpawn
{
    /// <summary>Whether a throw leaves the record marked as placed. A loose thing that is would reload frozen in the air.</summary>
    protected virtual bool StaysPlacedWhenThrown => false;

    public virtual void OnHoverItems()
    {
        if (Hands.AreEmpty)
        {
            PromptToPick();
        }
    }

    public virtual void OnInteract()
    {
        if (!Hands.CanPick)
        {
            UIController.instance.DisplayInstructions("Item is already Selected");
            return;
        }

        if (canPlaceDynamically)
        {
            LeavePlacedArea();
            OnStartItemPlacement();
        }
        else
        {
            SetObjectToCam();
        }

        Hands.Take(Owner);
        Hover.Clear();
    }

    public virtual void TurnOffOutline() => this.SetOutline(false);

    public override void ThrowPickedObjects()
    {
        // The &= can only clear the mark: an override returning true keeps a placed object placed
        // but never marks an unplaced one.
        itemsSavingProps.isPlacedRight &= StaysPlacedWhenThrown;
        if (canPlaceDynamically)
        {
            ThrowPreview(enableChildColliders: false);
        }
        else
        {
            base.ThrowPickedObjects();
        }
    }

    public virtual void OnNewSpawnItem()
    {
        // Records the layer before the hand-over, because the end of a throw puts the object back
        // on it.
        SetDefaultValues();
        HandToPlayer();
    }

    public virtual void OnSpawnSavedItem()
    {
        if (!canPlaceDynamically)
        {
            return;
        }

        SetDefaultValues();
        if (itemsSavingProps.isPlacedRight)
        {
            ResetDynamicItemColliders(true, true);
        }
    }

    public virtual void OnSpawnSavedItem(Vector3 defaultPosition)
    {
    }

    private void LeavePlacedArea()
    {
        // Area 0 counts as an area and -1 as none, so without an area isPlacedRight is left as it
        // was.
        if (itemsSavingProps.placedAreaId >= 0)
        {
            itemsSavingProps.isPlacedRight = false;
            itemsSavingProps.placedAreaId = -1;
        }
    }
}
