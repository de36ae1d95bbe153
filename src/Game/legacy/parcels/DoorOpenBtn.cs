namespace Tollbridge.Game;

public enum DoorType
{
    InvalidParcelDoor,
    ValidParcelDoor,
    StorageDoor,
    OtherDoor,
}

/// <summary>A button beside a door that opens and shuts it.</summary>
public sealed class DoorOpenBtn : Component, InteractableObjects
{
    public DoorType doorType;
    public SceneObject doorOpenScriptObj = null!;
    public SceneObject? canvasOnOFF;
    public bool onOffCanvas;
    public bool outerDoor;

    private DoorOpen Door => doorOpenScriptObj.Require<DoorOpen>();

    public void OnHoverItems()
    {
        Hover.Caption(Door.interactName, HoverInstructionType.General);
        if (Door.tapOpenOnly)
        {
            Hover.OfferTap();
        }

        this.SetOutline(true);
    }

    public void OnInteract()
    {
        this.SetOutline(false);
        if (doorType == DoorType.StorageDoor && outerDoor && canvasOnOFF.Exists())
        {
            canvasOnOFF.Active = !canvasOnOFF.Active;
            onOffCanvas = canvasOnOFF.Active;
        }

        if (Door.isLock)
        {
            Hover.Caption("Locked", HoverInstructionType.General);
            return;
        }

        Door.InteractWithDoor(!Door.isOpen);
    }

    public void TurnOffOutline() => this.SetOutline(false);
}

/// <summary>A label stuck on a parcel, which says once whether the parcel may pass.</summary>
public sealed class Sticker : Component
{
    public bool isStickerValid;

    /// <summary>What is printed on it, if anything.</summary>
    public Sprite? picture;

    public (Sprite? Picture, bool Valid) OnInteractSticker()
    {
        Owner.Destroy();
        return (picture, isStickerValid);
    }
}
