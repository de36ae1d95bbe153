using static Tollbridge.Content.Things;

namespace Tollbridge.Tests.Player;

/// <summary>One door of each build, to stand in the yard.</summary>
internal static class Doors
{
    /// <summary>A leaf whose mesh has its hinge at the origin. It stands shut until it is unlocked.</summary>
    public static SceneObject Hinged(string name, Mesh leaf, float openAngle, bool locked = true) =>
        Leaf(name, leaf).With(new DoorOpen { isLock = locked, doorOpenAngle = openAngle, smooth = 1.2f });

    /// <summary>Leaves that slide from where they stand by their own offsets.</summary>
    public static SceneObject Sliding(string name, bool locked, params (Mesh Mesh, Vector3 Shut, Vector3 Slide)[] leaves) =>
        Thing(name)
            .Holding(leaves.Select(leaf => Leaf("Leaf", leaf.Mesh).At(leaf.Shut)))
            .With(new DoorOpen
            {
                isLock = locked,
                isSlidingDoor = true,
                doorClosePositions = [.. leaves.Select(leaf => leaf.Shut)],
                doorsOpenPositions = [.. leaves.Select(leaf => leaf.Shut + leaf.Slide)],
            });

    /// <summary>A volume that reports to a door, and tells the player why a locked one stays shut.</summary>
    public static SceneObject Detector(SceneObject door, float width, float depth) =>
        Handling.Sensor("Door Detector", width, 2.5f, depth).With(new TriggerDetecter { door = door });

    /// <summary>A shop door, hinged at the origin, that swings a quarter turn while the player is near. It holds nobody up.</summary>
    public static SceneObject Swinging(string name, Mesh leaf)
    {
        var swing = Handling.Sensor(name, leaf.Bounds.Size.X * 2 + 2, 2.5f, 6);
        return swing.With(new DoorOpenClose { door = swing.Child("Leaf").Model(leaf) });
    }

    private static SceneObject Leaf(string name, Mesh mesh) =>
        Thing(name).Model(mesh).With(new BoxCollider { Size = mesh.Bounds.Size, Center = mesh.Bounds.Center, BlocksNavigation = false });
}
