namespace Tollbridge.Content;

/// <summary>
/// An egg rolls to the end of its belt and stays there unless the end lies in its line's washer intake, and the washer holds it
/// at its destination for ever unless that lies in the line's packer. Both must hold for every belt of every placed cage.
/// </summary>
public sealed class EggLinePass : ContentPass
{
    public override void Finish(List<string> faults)
    {
        foreach (var cage in Scene.All<BirdsCage>().Where(cage => cage.IsPlaced))
        {
            var washer = Scene.All<EggWashingMachine>().Find(washer => washer.IsPlaced && washer.CageId == cage.CageId);
            var packer = Scene.All<PackingMachine>().Find(packer => packer.IsPlaced && packer.IsEggPacker && packer.itemsSavingProps.milkExtractMachineID == cage.CageId);
            var intake = washer?.GetInChildren<EggWashingMachineTrigger>();
            foreach (var side in Enum.GetValues<EggLayPathType>())
            {
                if (cage.GetEggPath(side)?.pathPoints.LastOrDefault() is not { } end)
                {
                    faults.Add($"{cage.Owner.Path}: BirdsCage has no belt for {side}");
                }
                else if (intake is not null && !Catches<EggWashingMachineTrigger>(end.Position, intake.Owner))
                {
                    faults.Add($"{end.Path}: the {side} belt ends outside the washer's intake, so its eggs stay at the end");
                }
            }

            if (intake?.machineDestination is { } destination && packer is not null && !Catches<PackingTriggerArea>(destination.Position, packer.machineTrigger.Owner))
            {
                faults.Add($"{destination.Path}: the washer hands its eggs on outside the packer, so the first egg holds the queue for ever");
            }
        }
    }

    static bool Catches<T>(Vector3 point, SceneObject volume) where T : class =>
        Physics.CollidersInSphere(point, 0.02f).Exists(collider => collider.Owner == volume && collider.Has<T>());
}
