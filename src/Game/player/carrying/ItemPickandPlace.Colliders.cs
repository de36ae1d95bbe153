/*
 * Takes the object through three states by changing its body and colliders. In the hand its own
 * colliders are off; as a preview they are triggers, so that touches are still noted while nothing
 * is pushed; back in the world they are solid. BecomeIntangible starts the preview, and a throw or
 * a placement ends it through the reset methods. Nothing here reaches deeper than the direct
 * children.
 */
namespace Tollbridge.Game;

// The object's body and colliders as it goes between the world, the hand and the preview.
public partial class ItemPickandPlace
{
    private const float BoxMass = 3;
    private const float BoxLinearDamping = 2.5f;
    private const float BoxAngularDamping = 5;

    [KeptBetweenRuns]
    private static readonly Surface BoxGrip = new(Friction: 0.8f);

    /// <summary>Makes the object solid again, in its own look. One that is placed right stays fixed.</summary>
    public void ResetDynamicItemColliders(bool isPlacedRight, bool enableChildColliders)
    {
        ResetDynamicItemCollidersBySS(isPlacedRight, enableChildColliders);
        RestoreDefaultLook();
    }

    /// <summary>Makes the object solid again and leaves its look alone.</summary>
    public void ResetDynamicItemCollidersBySS(bool isPlacedRight, bool enableChildColliders)
    {
        EnableOwnColliders(asTriggers: false);
        var body = Require<Body>();
        body.Steered = isPlacedRight;
        body.Falls = true;
        // False leaves the children's colliders as they are; it does not switch them off.
        if (enableChildColliders)
        {
            SetChildColliders(true);
        }
    }

    public void UpdateCollidersDuringPlacement(bool enable)
    {
        SetOwnColliders(enable);
        SetChildColliders(enable);
    }

    /// <summary>
    /// Keeps each collider's trigger setting, which EnableOwnColliders overwrites.
    /// </summary>
    public void SetOwnColliders(bool enabled) => Owner.SetColliders(enabled);

    /// <summary>Switches the colliders of the direct children.</summary>
    public void SetChildColliders(bool enabled)
    {
        foreach (var child in Owner.Children)
        {
            child.SetColliders(enabled);
        }
    }

    /// <summary>
    /// Reaches one box collider per direct child, where SetChildColliders switches all kinds.
    /// </summary>
    private void SetChildBoxColliders(bool enabled)
    {
        foreach (var child in Owner.Children)
        {
            child.Get<BoxCollider>()?.Enabled = enabled;
        }
    }

    private void EnableOwnColliders(bool asTriggers)
    {
        foreach (var collider in GetAll<Collider>())
        {
            collider.IsTrigger = asTriggers;
            collider.Enabled = true;
        }
    }

    private void BecomeIntangible()
    {
        EnableOwnColliders(asTriggers: true);
        SetChildColliders(false);
        var body = Require<Body>();
        body.Steered = false;
        body.Falls = false;
        // With gravity off, leftover speed would carry the preview along between moves.
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    private void ApplyBoxPhysics()
    {
        if (Get<Body>() is not { } body)
        {
            return;
        }

        // The constants are lower limits: a mass of 1 becomes 3, while 10 stays 10.
        body.Mass = MathF.Max(body.Mass, BoxMass);
        body.LinearDamping = MathF.Max(body.LinearDamping, BoxLinearDamping);
        body.AngularDamping = MathF.Max(body.AngularDamping, BoxAngularDamping);
        foreach (var collider in GetAll<Collider>().Where(collider => !collider.IsTrigger))
        {
            // A collider that has a surface of its own keeps it.
            collider.Surface ??= BoxGrip;
        }
    }
}
