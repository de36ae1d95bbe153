namespace Tollbridge.Content;

/// <summary>
/// Sits on a slot's floor mark, which shows only while the slot is free, and switches the slot's large aiming box with it: a taken
/// stall must not hide the free one behind it.
/// </summary>
public sealed class FreeSlotTarget(Collider target) : Component
{
    protected override void OnEnabled() => target.Enabled = true;

    protected override void OnDisabled() => target.Enabled = false;
}
