namespace Tollbridge.Game;

/// <summary>The waits by which a broken machine holds up its stage.</summary>
public static class MachineDamageGate
{
    public static ProcessingMachines? FindOwner(Component? component) => component.Live()?.Owner.GetInParents<ProcessingMachines>();

    public static bool IsBroken(ProcessingMachines? machine) => machine.Exists() && machine.IsDamaged;

    public static Steps WaitUntilRepaired(ProcessingMachines? machine)
    {
        while (IsBroken(machine))
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>Waits for so much working time. Time spent broken does not count.</summary>
    public static Steps WorkFor(ProcessingMachines? machine, float seconds)
    {
        float worked = 0;
        while (worked < seconds)
        {
            worked += IsBroken(machine) ? 0 : Time.Delta;
            yield return Wait.Frame;
        }
    }
}
