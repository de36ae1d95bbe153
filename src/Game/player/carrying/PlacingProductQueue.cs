namespace Tollbridge.Game;

/// <summary>One product on its one-second way from a carried box to a slot.</summary>
public class PlacingProductQueue(SceneObject itemRef, SceneObject rackPlacingPoint, int rackPlacingIndex, SceneObject? rackFinalPlacedPoint)
{
    public readonly SceneObject itemRef = itemRef;
    public readonly SceneObject rackPlacingPoint = rackPlacingPoint;
    public readonly int rackPlacingIndex = rackPlacingIndex;

    /// <summary>Where the product is put once it has arrived, if not on the slot itself.</summary>
    public readonly SceneObject? rackFinalPlacedPoint = rackFinalPlacedPoint;
    public float transitionVal;

    public bool HasArrived => transitionVal >= 1;

    /// <summary>Moves the product for one frame. True on the frame on which it lands.</summary>
    public bool Advance()
    {
        if (HasArrived)
        {
            return false;
        }

        // A shopper may take the product, or the player sell its rack, while it is still on its way.
        if (!itemRef.Exists() || !rackPlacingPoint.Exists())
        {
            transitionVal = 1;
            return false;
        }

        var share = transitionVal + Time.Delta >= 1 ? 1 : transitionVal;
        transitionVal += Time.Delta;
        itemRef.SetPose(
            Maths.Lerp(itemRef.Position, rackPlacingPoint.Position, share),
            Maths.Slerp(itemRef.Rotation, rackPlacingPoint.Rotation, share));
        itemRef.LocalScale = Maths.Lerp(itemRef.LocalScale, rackPlacingPoint.LocalScale, share);
        return HasArrived;
    }
}
