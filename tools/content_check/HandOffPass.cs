namespace Tollbridge.Tools;

/// <summary>
/// Nothing joins a machine to the next of its line but the point where its stage leaves the milk: that must lie in the next
/// machine's trigger and in no other, or the line stalls without a word. The last machine of a line hands on within itself.
/// A machine of a line that the line table does not lay out must at least hand on to one machine of its own line.
/// </summary>
public sealed class HandOffPass : ContentPass
{
    public override void Finish(List<string> faults)
    {
        var placed = Scene.All<ProcessingMachines>().Where(machine => machine.IsPlaced).ToList();
        foreach (var machine in placed)
        {
            var (known, next) = NextOnLine(machine, placed);
            foreach (var stage in machine.GetAllInChildren<MilkStage>())
            {
                if (HandOffPoint(stage) is not { IsInScene: true } point)
                {
                    continue;
                }

                var catchers = Physics.CollidersInSphere(point.Position, 0.05f).Where(collider => collider.Has<MilkStage>())
                    .Select(collider => collider.GetInParents<ProcessingMachines>()).Distinct().ToList();
                var wanted = (known, next) switch
                {
                    (true, null) => null,
                    (true, { } meant) => catchers is [var only] && only == meant ? null : meant.Owner.Name,
                    _ => catchers is [{ } only] && only.Line == machine.Line ? null : $"one machine of the {machine.Line}",
                };
                if (wanted is not null)
                {
                    faults.Add($"{point.Path}: hands the milk to [{string.Join(", ", catchers.Select(catcher => catcher?.Owner.Name))}], not to {wanted}");
                }
            }
        }
    }

    /// <summary>
    /// The machine on the next slot of the line, if one is placed there yet, or the machine itself on the last slot; unknown when
    /// no line of the table lays the machine out.
    /// </summary>
    static (bool Known, ProcessingMachines? Next) NextOnLine(ProcessingMachines machine, List<ProcessingMachines> placed)
    {
        ProcessingMachines? On(Line line, int slot) =>
            placed.Find(other => other.Line == line.Type && Vector3.Distance(other.Position, line.SlotPosition(slot)) < 0.1f);

        foreach (var line in LineTable.All.Where(line => line.Type == machine.Line))
        {
            for (var slot = 0; slot < line.Stations.Length; slot++)
            {
                if (On(line, slot) == machine)
                {
                    return (true, slot + 1 < line.Stations.Length ? On(line, slot + 1) : machine);
                }
            }
        }

        return (false, null);
    }

    static SceneObject? HandOffPoint(MilkStage stage) => stage switch
    {
        QueuedStage queued => queued.finalDestination,
        PowderMilkFillingTrigger filler => filler.finalDestination,
        PasterizedPackingTrigger packer => packer.finalDestination,
        _ => null,
    };
}
