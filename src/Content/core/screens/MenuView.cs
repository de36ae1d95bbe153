/*
 * Builds a still scene for the menu out of the ranch's own models, placed at the spots RanchMap
 * gives, so it follows the map when buildings move. Build puts grounds, buildings, animals and
 * camera under one root; Animal assembles each beast from coat parts hung at its joints and sets
 * its animation once. After that only Drift runs code here, moving the camera every frame.
 */
namespace Tollbridge.Content;

/// <summary>The ranch behind the menu: its grounds and buildings with none of their rules, and some animals out on the grass.</summary>
public static class MenuView
{
    public static SceneObject Build()
    {
        var barn = BarnModels.Barn.Build().At(RanchMap.MammalsHouse.Center);
        // The sign hangs 0.11 beyond half the house's depth, so it stands clear of that plane and
        // faces along positive Z.
        barn.SignText("Mammals House", 6.4f, 0.9f, Palette.Barn)
            .Hung(new(0, BarnModels.NameBoardY, (RanchMap.MammalsHouse.Depth / 2) + 0.11f), Vector3.UnitZ);
        barn.Child("Hay").At(0.5f, 0, 12).Scenery(BarnModels.HayStack);
        return Thing("View").Holding(
            Grounds.Build(),
            barn,
            StorageModels.Room.Build().At(RanchMap.StorageRoom.Center),
            StoreModels.Shell.Build().At(RanchMap.SuperStore.Center),
            Animal(CowModel.Coats[0], CowModel.Joints, new(1, -9.4f, 140), habit: 1),
            Animal(CowModel.Coats[^1], CowModel.Joints, new(-3.4f, -2.6f, 200), grazes: true),
            Animal(GoatModel.Coats[0], GoatModel.Joints, new(1.8f, -12.2f, 85)),
            Thing("Camera").With(new Camera { FieldOfView = 54 }, new Drift { eye = new(8, 1.9f, -13), target = new(-12, 3.9f, -7.5f) }));
    }

    /// <summary>
    /// Jaw hangs from head and head from body root, so a turn of the head carries the jaw along.
    /// </summary>
    private static SceneObject Animal(AnimalFigure coat, AnimalJoints joints, Spot spot, int habit = 0, bool grazes = false)
    {
        var animal = Thing("Animal").At(spot);
        animal.Child(AnimalMotions.Body).Model(coat.Body);
        animal.Child(AnimalMotions.Tail).At(joints.Tail).Model(coat.Tail);
        animal.Child(AnimalMotions.Head).At(joints.Neck).Model(coat.Head).Child(AnimalMotions.Jaw).At(joints.Jaw).Model(coat.Jaw);
        var animator = animal.Add(new Animator(AnimalMotions.For(joints, idles: 2, tempo: 1)));
        animator.Set(Mammal.IdleParameter, habit);
        animator.Set(Mammal.EatingParameter, grazes);
        return animal;
    }

    /// <summary>Sways slowly from side to side while it looks at one point.</summary>
    private sealed class Drift : Component
    {
        private const float Reach = 0.9f;
        private const float Period = 40;

        public Vector3 eye;
        public Vector3 target;

        /// <summary>
        /// Poses the camera at once, so it does not wait for a frame at its unset pose.
        /// </summary>
        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame()
        {
            var side = Vector3.Cross(Vector3.Up, target - eye).Normalized;
            // With a period of 40 the camera is at the eye at 0, 0.9 to one side at 10, back at 20
            // and 0.9 to the other side at 30.
            var position = eye + (side * Reach * MathF.Sin(Time.RealNow * MathF.Tau / Period));
            Owner.SetPose(position, Quaternion.Facing(target - position));
        }
    }
}
