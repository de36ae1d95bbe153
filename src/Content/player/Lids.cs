namespace Tollbridge.Content;

/// <summary>The two flaps of a carton, which the player opens with a key.</summary>
public static class Lids
{
    /// <summary>A flap one metre square, hinged along Z at the origin.</summary>
    private static readonly Mesh Flap = new(() =>
        Shapes.Box(0.99f, 0.008f, 1, Palette.Cardboard).At(0.495f, 0.004f, 0) + Shapes.Box(0.14f, 0.01f, 1.002f, Palette.PaleWood).At(0.92f, 0.005f, 0));

    /// <summary>Puts flaps on an open carton of this size. They stay out of its picture in the store.</summary>
    public static SceneObject Lidded(this SceneObject carton, Vector3 size) => carton.With(new BoxDoorController
    {
        leftDoor = Hinge(carton, size, side: -1),
        rightDoor = Hinge(carton, size, side: 1),
        leftDoorOpenRotation = new Vector3(0, 0, 205),
        rightDoorOpenRotation = new Vector3(0, 180, 205),
    });

    private static SceneObject Hinge(SceneObject carton, Vector3 size, int side)
    {
        var flap = carton.Point("Flap", side * size.X / 2, size.Y, 0, yaw: side < 0 ? 0 : 180).Model(Flap).Inactive();
        flap.LocalScale = new Vector3(size.X / 2, 1, size.Z);
        return flap;
    }
}
