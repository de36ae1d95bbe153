/*
 * Turns the gate between its resting rotation and an open angle. OnInteract and OpenForPlayer only
 * set isOpen and reset the timer; OnFrame counts the time and does the turning. The trigger calls
 * OpenForPlayer for as long as the player is inside, which keeps restarting the timer.
 */
namespace Tollbridge.Game;

/// <summary>The farm's gate. It swings open for the player and closes again two seconds after it was last opened.</summary>
public sealed class DuckFarmGate : Component, InteractableObjects
{
    private const float OpenAngle = 95;
    private const float SwingRate = 150;
    private const float StaysOpen = 2;

    public bool isOpen;
    public Quaternion closed = Quaternion.Identity;
    public float openSeconds;

    private DuckFarmManager? Farm => GetInParents<DuckFarmManager>();

    public void OnHoverItems() => Hover.Prompt("Duck Farm");

    public void OnInteract()
    {
        // Before the purchase, a click offers the farm for sale instead of moving the gate.
        if (Farm is not { IsPurchased: true })
        {
            Farm.Live()?.TryPurchase();
            return;
        }

        isOpen = !isOpen;
        openSeconds = 0;
    }

    public void OpenForPlayer()
    {
        if (Farm is { IsPurchased: true })
        {
            openSeconds = 0;
            isOpen = true;
        }
    }

    public void TurnOffOutline()
    {
    }

    /// <summary>
    /// The resting pose must be taken before any swing, since the open angle is measured from it.
    /// </summary>
    protected override void OnCreated() => closed = Owner.LocalRotation;

    protected override void OnFrame()
    {
        if (isOpen)
        {
            openSeconds += Time.Delta;
            isOpen = openSeconds < StaysOpen;
        }
        else
        {
            openSeconds = 0;
        }

        var wanted = closed * Quaternion.Around(Vector3.UnitY, isOpen ? OpenAngle : 0);
        // Turns at a fixed rate, so a full swing takes about 0.63 s (95 / 150) and can reverse
        // midway.
        Owner.LocalRotation = Maths.TurnToward(Owner.LocalRotation, wanted, SwingRate * Time.Delta);
    }
}

/// <summary>Holds the gate open while the player stands in front of it or in it.</summary>
public sealed class DuckFarmEntranceTrigger : Component
{
    public DuckFarmGate? gate;

    protected override void OnVolumeInside(Collider other)
    {
        // The collider may belong to a child of the player, hence the search through its parents.
        if (gate.Exists() && (other.Owner.Tag == Tags.Player || other.GetInParents<PlayerController>().Exists()))
        {
            gate.OpenForPlayer();
        }
    }
}
