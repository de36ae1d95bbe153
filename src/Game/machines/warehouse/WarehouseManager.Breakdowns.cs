namespace Tollbridge.Game;

public partial class WarehouseManager
{
    public int boxesPerBreakdown = 5;
    public int machinesPerBreakdown = 2;

    /// <summary>Counts a box towards its dairy line's next breakdown. Nothing breaks during the tutorial.</summary>
    public void OnLineBoxPacked(MachinesType line)
    {
        if (!LineTutorial.IsOver || Tables.LineOf(line) is not { TakesMilk: true } row)
        {
            return;
        }

        ref int packed = ref BoxesSinceBreakdown(line);
        if (++packed >= boxesPerBreakdown)
        {
            packed = 0;
            BreakRandomMachines(lines[line].Machines, row.Name);
        }
    }

    /// <summary>
    /// An accepted order wears out up to <paramref name="c"/> machines of each produce line that can run: the salad line even
    /// before it is whole, and every other line once it is.
    /// </summary>
    public void DamagedMachines(int c)
    {
        foreach (var (type, line) in lines)
        {
            if (type == MachinesType.SaladLine || line.IsComplete)
            {
                DamageFromList(line.DamageAbleMachines, c);
            }
        }
    }

    /// <summary>The warehouse's record keeps a count of its own for each dairy line, under the line's name, as its files hold it.</summary>
    private ref int BoxesSinceBreakdown(MachinesType line)
    {
        var record = warehouseSaveableData;
        return ref line == MachinesType.PasterizedMilkLine ? ref record.pasterizedBoxesPacked
            : ref line == MachinesType.CheeseLine ? ref record.cheeseBoxesPacked
            : ref line == MachinesType.PowderMilkLine ? ref record.powderMilkBoxesPacked
            : ref record.yogurtBoxesPacked;
    }

    private void BreakRandomMachines(List<SceneObject> lineMachines, string lineName)
    {
        var healthy = MachinesOf(lineMachines).Where(machine => machine.Owner.ActiveInScene && machine.IsPlaced && !machine.IsDamaged);
        var victims = PickAtRandom(healthy, Math.Max(1, machinesPerBreakdown));
        victims.ForEach(machine => machine.Damage());
        if (victims.Count > 0)
        {
            UIController.instance.DisplayInstructions("{0}: some machines are damaged! Repair them with the hammer.", L10n.Label(lineName));
        }
    }

    /// <summary>Only the record is marked; each machine takes on the damaged look in its next frame.</summary>
    private static void DamageFromList(List<SceneObject> machines, int count) =>
        PickAtRandom(MachinesOf(machines), count).ForEach(machine => machine.itemsSavingProps.machineDamaged = true);

    private static IEnumerable<ProcessingMachines> MachinesOf(List<SceneObject> objects) =>
        objects.Select(placed => placed.Live()?.Get<ProcessingMachines>()).OfType<ProcessingMachines>();

    private static List<ProcessingMachines> PickAtRandom(IEnumerable<ProcessingMachines> candidates, int count)
    {
        var picked = candidates.ToList();
        while (picked.Count > Math.Max(0, count))
        {
            picked.RemoveAt(Chance.Range(0, picked.Count));
        }

        return picked;
    }
}
