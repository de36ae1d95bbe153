namespace Tollbridge.Game;

/// <summary>Marks where an object can be put, and hides while one is there.</summary>
public class Indicator : ItemPickandPlace
{
    public bool isOccupied;
    public SceneObject? placedItem;

    public bool IsAlreadyOccupied() => isOccupied;

    public virtual void OnOccupyIndicator(SceneObject item)
    {
        placedItem = item;
        isOccupied = true;
        Owner.Active = false;
    }

    /// <summary>Frees the marker, unless <paramref name="heldObject"/> is some other object than the one on it.</summary>
    public virtual void ResetIndicator(SceneObject? heldObject)
    {
        if (heldObject.Exists() && heldObject != placedItem)
        {
            return;
        }

        isOccupied = false;
        placedItem = null;
    }

    public virtual void EnableIndicator()
    {
        if (!isOccupied)
        {
            Owner.Active = true;
        }
    }

    public virtual void DisablePlacedItem()
    {
        placedItem.Live()?.Active = false;
        ChangePlacedItemCollider(true);
    }

    public virtual void ChangePlacedItemCollider(bool enable) => placedItem.Live()?.Get<Collider>()?.Enabled = enable;
}
