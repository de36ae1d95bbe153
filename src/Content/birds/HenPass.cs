namespace Tollbridge.Content;

/// <summary>A hen lays nothing without a cage to ask for belts, and with a single idle she would draw for ever.</summary>
public sealed class HenPass : ContentPass
{
    public override void Visit(Component component, List<string> faults)
    {
        if (component is not Hen hen)
        {
            return;
        }

        if (!hen.birdCage.Exists() || Enum.GetValues<EggLayPathType>().Any(side => !hen.birdCage.GetEggPath(side).Exists()))
        {
            faults.Add($"{hen.Owner.Path}: Hen.birdCage is a cage without a belt for every side, so the hen lays nothing");
        }

        if (hen.idleCount < 2)
        {
            faults.Add($"{hen.Owner.Path}: Hen.idleCount is {hen.idleCount}, and a hen needs two idles to change between");
        }
    }
}
