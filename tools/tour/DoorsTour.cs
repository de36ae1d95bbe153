/*
 * Walks the player into door leaves, a wall, a desk and a van, and pictures what he sees when
 * pressed against them. Each view picks a start and a target and hands both to Walk. The van views
 * share the order accepted in the first of them, and the can taken at the desk is still in hand
 * for the last view.
 */
namespace Tollbridge.Tools;

/// <summary>The view walked into open leaves and at a slant into a wall, and a held can pressed to a desk and to a van.</summary>
public sealed class DoorsTour : ITourStop
{
    private const float EyeHeight = 1.8f;

    public IEnumerable<TourView> Views =>
    [
        new("doors-barn-leaf", game => Walk(game, Barn(2.2f, 4.5f), Barn(0.1f, 3.4f).WithY(EyeHeight))),
        new("doors-barn-leaf-edge", game => Walk(game, Barn(2, 0.8f), Barn(0.1f, 2.5f).WithY(EyeHeight))),
        new("doors-van-leaf", game =>
        {
            game.AcceptOrder(0);
            game.Seconds(3);
            var door = VanManager.instance.vans[0].truckDoorRight;
            Walk(game, door.Position + new Vector3(-2.5f, 0, 2), door.Require<Collider>().Bounds.Center.WithY(EyeHeight));
        }),
        new("doors-warehouse-wall", game => Walk(game, new Vector3(6.5f, 0, -3), new Vector3(9, EyeHeight, -5))),
        new("doors-can-at-desk", game =>
        {
            // Hands may be empty or full here; whatever they hold is destroyed to make room for
            // the can.
            Hands.Item?.Destroy();
            game.TakeFullCan();
            var desk = Scene.Find<Computer>()!.Owner.GetInChildren<Collider>()!.Bounds.Center;
            Walk(game, desk + (Vector3.Right * 2.5f), desk, seconds: 1);
        }),
        new("doors-can-at-van", game =>
        {
            var van = VanManager.instance.vans[0].vanObject.Position.WithY(1.2f);
            Walk(game, van + (Vector3.Right * 2.5f), van, seconds: 1);
        }),
    ];

    /// <summary>
    /// Offsets run along the world's axes from the barn's door, at floor height.
    /// </summary>
    private static Vector3 Barn(float x, float z) => RanchMap.MammalsHouse.Door + new Vector3(x, 0, z);

    private static void Walk(Playtest game, Vector3 from, Vector3 toward, float seconds = 0.8f)
    {
        // Height is dropped for the heading, which counts from +Z towards +X: from (6.5, -3) to
        // (9, -5) the way is (2.5, -2), a yaw of about 129 degrees. LookAt then adds the tilt up
        // or down.
        var way = (toward - from).Flat;
        game.StandAt(from.WithY(0), MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
        game.LookAt(toward);
        game.Hold(Key.W, seconds);
        game.Seconds(0.3f);
    }
}
