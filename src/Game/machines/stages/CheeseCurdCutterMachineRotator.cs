namespace Tollbridge.Game;

/// <summary>The cutter's blade, which strokes to and fro while its stage works.</summary>
public class CheeseCurdCutterMachineRotator : Component
{
    public float moveDistance = 0.2f;

    /// <summary>Radians a second.</summary>
    public float moveSpeed = 1;
    public CheeseCurdCutterMachineTrigger curdMachineTrigger = null!;

    /// <summary>The blade strokes towards this point, or without it along its parent's right.</summary>
    public SceneObject? moveDirectionRef;

    private Vector3 initialLocalPosition;
    private Vector3 direction = Vector3.Right;

    protected override void OnFirstFrame()
    {
        initialLocalPosition = Owner.LocalPosition;
        if (moveDirectionRef.Exists())
        {
            direction = ((Owner.Parent?.ToLocal(moveDirectionRef.Position) ?? moveDirectionRef.Position) - initialLocalPosition).Normalized;
        }
    }

    protected override void OnFrame()
    {
        float stroke = curdMachineTrigger.IsWorking ? MathF.Sin(Time.Now * moveSpeed) * moveDistance : 0;
        Owner.LocalPosition = initialLocalPosition + direction * stroke;
    }
}
