namespace Tollbridge.Content;

/// <summary>Turns a feed station's wheel for as long as the troughs that it serves are filling.</summary>
public sealed class AugerDrive(Herd herd) : Component
{
    const float DegreesPerSecond = 420;

    protected override void OnFrame()
    {
        var house = MammalsHouseManager.instance;
        foreach (var trough in herd == Herd.Goats ? house.goatContainerObjects : house.allContainerObjects)
        {
            if (trough.isRefilling && trough.mammalType == herd.Kind)
            {
                Owner.LocalRotation *= Quaternion.Around(Vector3.UnitX, DegreesPerSecond * Time.Delta);
                return;
            }
        }
    }
}
