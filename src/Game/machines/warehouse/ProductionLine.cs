namespace Tollbridge.Game;

/// <summary>The machines placed on one line. Never saved: the restored machines join it again at every load.</summary>
/// <param name="members">The kinds of machine that count towards the line.</param>
/// <param name="fragile">Further kinds that count, and that an accepted order may break.</param>
public sealed class ProductionLine(Type[] members, Type[]? fragile = null)
{
    /// <summary>How many machines make the line complete.</summary>
    public int total;

    public List<SceneObject> Machines { get; } = [];

    public List<SceneObject> DamageAbleMachines { get; } = [];

    public bool IsComplete { get; private set; }

    /// <summary>False when the machine is of no use to this line or already on it.</summary>
    public bool Add(ItemPickandPlace machine)
    {
        bool isFragile = IsAnyOf(fragile ?? [], machine);
        if (Machines.Contains(machine.Owner) || !(isFragile || IsAnyOf(members, machine)))
        {
            return false;
        }

        Machines.Add(machine.Owner);
        if (isFragile)
        {
            DamageAbleMachines.Add(machine.Owner);
        }

        CheckProgress();
        return true;
    }

    public bool Remove(SceneObject machine)
    {
        if (!Machines.Remove(machine))
        {
            return false;
        }

        DamageAbleMachines.Remove(machine);
        CheckProgress();
        return true;
    }

    private static bool IsAnyOf(Type[] kinds, ItemPickandPlace machine) => kinds.Any(kind => kind.IsInstanceOfType(machine));

    private void CheckProgress()
    {
        Machines.RemoveAll(machine => !machine.Exists());
        IsComplete = Machines.Count >= total;
    }
}
