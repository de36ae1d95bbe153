namespace Tollbridge.Game;

public partial class ProcessingMachines
{
    public const int RepairTapsRequired = 5;

    private const float StandingGap = 0.6f;
    private const float SideSearchRadius = 1.5f;
    private const float CentreSearchRadius = 4;

    /// <summary>A technician has taken on the repair, so the player's taps are refused.</summary>
    public bool isBeingRepairedByTech;

    /// <summary>Where a technician stands. Without one, a point beside the machine is worked out.</summary>
    public SceneObject? fixingPoint;

    /// <summary>Shown exactly while the machine is broken.</summary>
    public SceneObject? smokeEffect;

    private bool damageStateShown;
    private int repairTaps;
    private SceneObject? autoFixPoint;
    private bool autoFixPointReady;

    public bool IsDamaged => itemsSavingProps.machineDamaged;

    public void Damage() => SetDamaged(true, "machine_damaged");

    public void Repair() => SetDamaged(false, "machine_repaired");

    /// <summary>Where a technician coming from <paramref name="fromPosition"/> stands, facing the machine. Fixed for one breakdown.</summary>
    public SceneObject GetFixingPoint(Vector3 fromPosition)
    {
        if (fixingPoint.Exists())
        {
            return fixingPoint;
        }

        if (!autoFixPoint.Exists())
        {
            autoFixPoint = new SceneObject("FixingPoint_Auto");
            autoFixPoint.SetParent(Owner);
        }

        if (!autoFixPointReady)
        {
            autoFixPointReady = true;
            var bounds = MachineShape.WorldBounds(Owner);
            var point = NearestStandingPoint(bounds, fromPosition);
            var facing = (bounds.Center - point).Flat;
            autoFixPoint.SetPose(point, facing.LengthSquared() > 0.0001f ? Quaternion.Facing(facing) : Rotation);
        }

        return autoFixPoint;
    }

    /// <summary>Offers the hammer at a broken machine. True when the machine is broken and the hover is dealt with.</summary>
    protected bool HandleDamagedHover()
    {
        if (IsDamaged && !isBeingRepairedByTech)
        {
            if (Hands.AreEmpty)
            {
                UIController.instance.OnClickToolsButton(ToolNames.Hammer);
            }

            Hover.Caption("Tap the machine 5 times with the hammer to repair it.", HoverInstructionType.Unknown);
        }

        return IsDamaged;
    }

    /// <summary>Counts a hammer tap. True when the machine was broken and the tap is dealt with.</summary>
    protected bool HandleDamagedInteract()
    {
        if (!IsDamaged)
        {
            return false;
        }

        if (isBeingRepairedByTech)
        {
            ShowAssignedToTechnician();
        }
        else if (Hands.HoldTool(ToolNames.Hammer) && ++repairTaps >= RepairTapsRequired)
        {
            Repair();
            PlayPlacementSound();
            Hover.Clear();
            UIController.instance.OnPressDeactivateAllToolsButton();
        }

        return true;
    }

    protected static void ShowAssignedToTechnician() => UIController.instance.DisplayInstructions("This is Assigned to employee");

    protected virtual void ReleaseRepairTool()
    {
        if (IsDamaged)
        {
            PutHammerAway();
        }
    }

    protected static void PutHammerAway()
    {
        if (Hands.HoldTool(ToolNames.Hammer))
        {
            UIController.instance.OnPressDeactivateAllToolsButton();
        }
    }

    private void SetDamaged(bool damaged, string analyticsEvent)
    {
        if (IsDamaged == damaged)
        {
            return;
        }

        itemsSavingProps.machineDamaged = damaged;
        GameAnalytics.Log(analyticsEvent, "line", Line.ToString());
        ApplyDamageState(damaged);
    }

    private void ApplyDamageState(bool damaged)
    {
        damageStateShown = damaged;
        autoFixPointReady = false;
        repairTaps = 0;
        MachineDamageVisual.Apply(this, damaged);
        smokeEffect.Show(damaged);

        var waiting = TechnicianManager.instance?.brokenScanners;
        if (!damaged)
        {
            waiting?.Remove(this);
            isBeingRepairedByTech = false;
        }
        else if (waiting != null && !waiting.Contains(this))
        {
            waiting.Add(this);
        }
    }

    private Vector3 NearestStandingPoint(Bounds bounds, Vector3 from)
    {
        float radius = Math.Max(bounds.HalfSize.X, bounds.HalfSize.Z) + StandingGap;
        Vector3? nearest = null;
        foreach (var side in (ReadOnlySpan<Vector3>)[Owner.Forward, -Owner.Forward, Owner.Right, -Owner.Right])
        {
            if (Navigation.Sample(bounds.Center + side * radius, SideSearchRadius, out var point)
                && (nearest == null || Vector3.DistanceSquared(point, from) < Vector3.DistanceSquared(nearest.Value, from)))
            {
                nearest = point;
            }
        }

        return nearest ?? (Navigation.Sample(bounds.Center, CentreSearchRadius, out var anywhere) ? anywhere : bounds.Center);
    }
}
