namespace Tollbridge.Game;

/// <summary>A thing that a conveyor carries from node to node, out of the reach of physics until it is dropped.</summary>
public class ConveyorRider
{
    private const float TurnSpeed = 180;

    private readonly Body body;
    private int pathIndex;

    public ConveyorRider(SceneObject cargo)
    {
        Cargo = cargo;
        body = cargo.Get<Body>() ?? cargo.Add<Body>();
        SetCarried(true);
    }

    public SceneObject Cargo { get; }

    /// <summary>Moves for one frame. False once the last node is behind it.</summary>
    public bool Advance(List<SceneObject> path, float speed, float reach)
    {
        if (pathIndex >= path.Count)
        {
            return false;
        }

        var node = path[pathIndex];
        Cargo.SetPose(
            Maths.Approach(Cargo.Position, node.Position, speed * Time.Delta),
            Maths.TurnToward(Cargo.Rotation, node.Rotation, TurnSpeed * Time.Delta));
        if (Vector3.Distance(Cargo.Position, node.Position) < reach)
        {
            pathIndex++;
        }

        return true;
    }

    public void Drop() => SetCarried(false);

    private void SetCarried(bool carried)
    {
        body.Steered = carried;
        body.Falls = !carried;
    }
}
