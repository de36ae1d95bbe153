namespace Tollbridge.Game;

/// <summary>What the duck farm sells: a bag of duck feed, and the base of the ducks and the duck machines.</summary>
public class DuckFarmItem : ItemPickandPlace, InteractableObjects, IRuntimeSpawn
{
    /// <summary>The thing is a bag of duck feed.</summary>
    public bool isFeedBag;
    public bool isPouring;

    /// <summary>The body of the bag, duck or machine.</summary>
    public SceneObject visual = null!;

    /// <summary>The bag's open mouth, shown while it pours.</summary>
    public SceneObject? pouringVisual;
    public DuckThrowGuard? throwGuard;

    public virtual void OnHoverItems()
    {
        if (CanPickItem())
        {
            PromptToPick();
        }
    }

    public virtual void OnInteract()
    {
        if (isPouring || !CanPickItem() || !Hands.CanPick)
        {
            return;
        }

        (this as DuckActor)?.ReleaseNest();
        itemsSavingProps.isPlacedRight = false;
        SetObjectToCam();
        Hands.Take(Owner);
    }

    public virtual void TurnOffOutline()
    {
    }

    /// <summary>Out of an opened delivery box, straight into the hand.</summary>
    public virtual void OnNewSpawnItem() => OnInteract();

    public virtual void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        Position = defaultPosition;
        OnSpawnSavedItem();
    }

    public virtual void OnSpawnSavedItem()
    {
        if (!isFeedBag && itemsSavingProps.isPlacedRight)
        {
            SetWorldPhysics();
        }
    }

    public override void ThrowPickedObjects()
    {
        if (!isPouring)
        {
            base.ThrowPickedObjects();
        }
    }

    /// <summary>Stands on its own in the world, fixed in place and solid.</summary>
    public void SetWorldPhysics()
    {
        Owner.SetParent(null);
        Owner.LocalScale = (DuckFarmManager.Instance.Live()?.Owner.WorldScale ?? Vector3.One) * normalScale;
        foreach (var collider in Owner.GetAllInChildren<Collider>(includeInactive: true))
        {
            collider.Enabled = true;
            collider.IsTrigger = false;
        }

        if (Get<Body>() is { } body)
        {
            body.Steered = true;
            body.Falls = false;
        }

        itemCondition = ItemState.ready;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!throwGuard.Exists())
        {
            throwGuard = Owner.GetOrAdd<DuckThrowGuard>();
        }
    }
}
