namespace Tollbridge.Game;

/// <summary>A hoverboard or trolley standing in the world, which the player earns by watching ads. Nothing of it is saved.</summary>
public class PlayerVechicle : Component, InteractableObjects
{
    /// <summary>What a box says while the trolley is pushed, where the rules would only say that the hands are full.</summary>
    public const string GetOffToPick = "Get off the trolley to pick up boxes";

    /// <summary>Nothing else tells a player who has earned the trolley what it is for.</summary>
    public const string HowToPush = "Put boxes on the trolley, then click it to push";

    /// <summary>Said as the trolley is won: the player is pushing it at once, with nothing on its bed and only "Get Off" to press.</summary>
    public const string HowToLoad = "Push it to your boxes, get off (F) and put them on it";

    private const int HealthToRide = 30;
    private const float OutlineDelay = 0.5f;

    public VehicleType vechicleType;
    public string vehicleName = "";
    public Sprite? icon;
    public int vehicleId;
    public float vehicleSpeed;

    /// <summary>The length of a hoverboard ride, in game days.</summary>
    public float acquireTime;
    public int requiredRVToUnlocked = 1;
    public int totalRVWatched;

    /// <summary>Shows how many ads are still to be watched.</summary>
    public Label? totalAdsText;

    /// <summary>The parent of what lies in a trolley.</summary>
    public SceneObject? itemsContainer;
    public Vector3 initialPosition;

    private Quaternion initialRotation = Quaternion.Identity;

    private int AdsLeft => requiredRVToUnlocked - totalRVWatched;

    private static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    public void OnHoverItems()
    {
        if (PlayerDataManager.instance.playerData.playerHealth <= HealthToRide || Rider.IsRiding())
        {
            return;
        }

        if (AdsLeft > 0)
        {
            OfferAd();
        }
        else
        {
            Hover.Prompt(vechicleType == VehicleType.Trolly ? HowToPush : vehicleName);
        }
    }

    public void OnInteract()
    {
        if (Rider.IsRiding())
        {
            return;
        }

        if (AdsLeft > 0)
        {
            OfferAd();
            return;
        }

        Rider.EnterVechicleAgain(this);
        if (vechicleType == VehicleType.HoverBoard)
        {
            MonetizationManager.instance.DisableAllHoverBoardsVehicle();
        }
    }

    public void TurnOffOutline() => UIController.instance.ShowVehicleRVPanel(false);

    public void OnSuccessRV()
    {
        totalRVWatched++;
        updateUI();
        if (AdsLeft > 0)
        {
            OfferAd();
            return;
        }

        if (vechicleType == VehicleType.HoverBoard)
        {
            MonetizationManager.instance.DisableAllHoverBoardsVehicle();
            MonetizationManager.instance.totalHoverBoardsAdsWatched++;
        }

        GameManager.instance.CallFireBase(vechicleType == VehicleType.HoverBoard ? "hoverboardtaken" : "trolleytaken");

        // Earned, it asks for no more ads. A trolley refused to full hands would otherwise keep its card up, and F, which the box
        // in hand gave up to the card, would play ad after ad for nothing.
        UIController.instance.ShowVehicleRVPanel(false);
        Rider.EnterVechicle(this);
        if (vechicleType == VehicleType.Trolly && Rider.IsRiding())
        {
            UIController.instance.DisplayInstructions(HowToLoad);
        }
    }

    /// <summary>The ride is used up, and the ads have to be watched again.</summary>
    public void Lock()
    {
        totalRVWatched = 0;
        updateUI();
    }

    /// <summary>The outline and the bobbing that draw the eye to a vehicle which is still to be earned.</summary>
    public void Beckon(bool on)
    {
        this.SetOutline(on);
        Get<Animator>()?.Enabled = on;
    }

    /// <summary>Switches the load's colliders. When they come back on, each item saves where the trolley has left it.</summary>
    public void EnableContainerItemColliders(bool enable)
    {
        foreach (var item in itemsContainer.Live()?.Children ?? [])
        {
            item.SetColliders(enable);
            if (enable)
            {
                item.Get<ItemPickandPlace>()?.UpdateItemSavingPosition();
            }
        }
    }

    /// <summary>
    /// Where each thing in the load would stand with the trolley back at its home spot, turned as it stands on the bed now. Nothing
    /// of the trolley is saved, so that is where it stands after a restart.
    /// </summary>
    public IEnumerable<(ItemPickandPlace Item, Vector3 Position, Quaternion Rotation)> LoadAtHome()
    {
        foreach (var item in (itemsContainer.Live()?.Children ?? []).Select(child => child.Get<ItemPickandPlace>()).OfType<ItemPickandPlace>())
        {
            var onBed = Owner.ToLocal(item.Position);
            var turn = Quaternion.Inverse(Owner.Rotation) * item.Rotation;
            yield return (item, initialPosition + (initialRotation * onBed), initialRotation * turn);
        }
    }

    protected override void OnCreated()
    {
        initialPosition = Owner.LocalPosition;
        initialRotation = Owner.LocalRotation;
        updateUI();
        After(OutlineDelay, () => this.SetOutline(true));
    }

    private void updateUI()
    {
        if (totalAdsText.Exists())
        {
            L10n.SetRaw(totalAdsText, AdsLeft.ToString());
            totalAdsText.Owner.Parent.Live()?.Active = AdsLeft > 0;
        }
    }

    private void OfferAd()
    {
        if (!UIController.instance.vehicleRVPanel.Active)
        {
            UIController.instance.EnableMonetizationRVPanel(vehicleName, icon, vechicleType, acquireTime, requiredRVToUnlocked, OnSuccessRV, null, AdsLeft);
        }
        else
        {
            // The panel stays up through the ad, still counting the one just watched.
            L10n.SetRaw(UIController.instance.totalRVNeededVehicleText, $"{AdsLeft}");
        }
    }
}
