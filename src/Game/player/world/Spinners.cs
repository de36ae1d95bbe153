namespace Tollbridge.Game;

/// <summary>Rolls a vehicle's tyres, in degrees a second.</summary>
public class WheelRotater : Component
{
    public SceneObject[] tires = [];
    public float rotationSpeed = 500;

    protected override void OnFrame()
    {
        foreach (var tire in tires)
        {
            tire.Rotate(Vector3.UnitX, rotationSpeed * Time.Delta);
        }
    }
}

/// <summary>Spins its object about its Z axis, in degrees a second.</summary>
public class FanRotate : Component
{
    public float rotationSpeed = 300;

    protected override void OnFrame() => Owner.Rotate(Vector3.UnitZ, rotationSpeed * Time.Delta);
}

/// <summary>A fan that keeps its smoke going while it spins.</summary>
public class SmokeFanRotator : FanRotate
{
    public SceneObject smoke = null!;

    protected override void OnFrame()
    {
        base.OnFrame();
        smoke.Active = true;
    }
}
