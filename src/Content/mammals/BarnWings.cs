/*
 * Lays out the cow, sheep and goat wings under the barn, and enters their working parts in the
 * house's lists. Each public method has Wing build the front and the feed slot, then goes through
 * its stalls by id: Stall gives the furniture, screen and trough, and AnimalSlot, Cups and Trimmer
 * add what the herd needs. Cows and sheep append to the same trough list, where a trough's id is
 * its place, so the order in which those wings are added decides the ids.
 */
using static Tollbridge.Content.BarnPlan;
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>Builds the three wings of stalls into the barn, and lists their troughs, screens, cups and pens with the house.</summary>
public sealed class BarnWings(SceneObject barn, MammalsHouseManager house)
{
    /// <summary>
    /// How far the cups' hook stands out from the stall's edge towards the aisle, which is +Z in a
    /// stall's own space.
    /// </summary>
    const float PostFace = 0.14f;

    /// <summary>
    /// Shared by the hoses of both cows and goats and by the trimmers' cords, so changing its
    /// colour changes them together.
    /// </summary>
    static readonly Material emptyHose = Materials.Plain(Palette.Iron);
    static readonly Material milkHose =
        new("Milk hose") { UsesVertexColors = false, Color = Palette.White, Emission = Palette.Milk.Shade(0.3f) };

    /// <summary>Where each sheep's boxes appear, by her cage.</summary>
    public List<SceneObject> WoolPoints { get; } = [];

    public void AddCowWing()
    {
        var wing = Wing(Herd.Cows);
        for (int id = 0; id < 2 * StallsPerRow; id++)
        {
            var (stall, trough) = Stall(wing, Herd.Cows, id, StallModels.CowStall, house.ranchScreenStatus);
            AnimalSlot(stall, Herd.Cows, id, AnimalOffset, StallWidth, trough);
            // Only cow cups are listed here. The goat wing hands its cups to a GoatPen and a
            // GoatCupStand instead.
            house.milkCups.Add(Cups(stall, Herd.Cows, id, StallModels.CowCups, postX: 0, hoseX: 0.75f));
        }

        Title(wing.SignText("Cows", 1.6f, 0.44f, Palette.White));
    }

    public void AddSheepWing()
    {
        var wing = Wing(Herd.Sheep);
        for (int id = 0; id < 2 * StallsPerRow; id++)
        {
            var (stall, trough) = Stall(wing, Herd.Sheep, id, StallModels.SheepStall, house.sheepRanchScreenStatus);
            AnimalSlot(stall, Herd.Sheep, id, AnimalOffset, StallWidth, trough);
            Trimmer(stall, id);

            // High enough for a fifth box to drop onto the other four.
            WoolPoints.Add(stall.Point("Wool Boxes", 0.5f, 1.8f, 0.6f - StallDepth).With(new WoolBoxesAssignIDs { ID = id }));
        }

        Title(wing.SignText("Sheep", 1.6f, 0.44f, Palette.White));
    }

    public void AddGoatWing()
    {
        var wing = Wing(Herd.Goats);
        for (int id = 0; id < MammalsHouseManager.GoatPenCount; id++)
        {
            var (pen, trough) = Stall(wing, Herd.Goats, id, StallModels.GoatPen, house.goatScreens);
            for (int place = 0; place < MammalsHouseManager.GoatsPerPen; place++)
            {
                // The 1.5 is the middle of places 0 to 3, so four goats stand at x -2.22, -1.18,
                // -0.14 and 0.90. Another number of goats would need another middle.
                float x = GoatTroughOffset + ((place - 1.5f) * GoatSpacing);
                // Slot ids run on from pen to pen, while the goats of one pen share its trough.
                AnimalSlot(pen, Herd.Goats, (id * MammalsHouseManager.GoatsPerPen) + place, x, GoatSpacing, trough);
            }

            var cups = Cups(pen, Herd.Goats, id, StallModels.GoatCups, StallModels.GoatPostX, hoseX: GoatTroughOffset + GoatSpacing);
            cups.isGoatCup = true;
            cups.nozelPipeLength = 6;
            cups.Owner.Add(new BoxCollider { Center = cups.grip.Center, Size = cups.grip.Size });
            // The GoatPen sits on the cups' object and not on the pen's, so the cups have to be
            // built first.
            house.goatPens.Add(cups.Owner.Add(new GoatPen { penID = id, cup = cups, container = trough }));
            pen.Child("Cup Stand", Tags.BarnFitting).At(StallModels.GoatPostX, 0, -0.04f)
                .Block(0.32f, 0.7f, 0.14f, foot: new(0, Herd.Goats.ToolPostHeight - 0.65f, 0))
                .With(new GoatCupStand { cup = cups });
        }

        Title(wing.SignText("Goats", 1.6f, 0.44f, Palette.White));
    }

    /// <summary>A slot with its mark on the floor. Its first box is the ghost's footprint, and its second what the aim finds.</summary>
    static PlaceablePosition Slot(SceneObject slot, Herd herd, MachinesType kind, int id, Vector2 footprint, Bounds target)
    {
        slot.Layer = Layers.Slot;
        slot.Block(footprint.X, 0.02f, footprint.Y, trigger: true);
        var aimed = slot.Add(new BoxCollider { Center = target.Center, Size = target.Size, IsTrigger = true });
        slot.Child("Free Mark").With(new MeshView { Mesh = StallModels.FreeMark[herd], CastsShadows = false }, new FreeSlotTarget(aimed));
        // The slot's place and turn are read here, so a caller must position the slot before
        // calling.
        return slot.Add(new PlaceablePosition { type = kind, cageID = id, fixPosition = slot.Position, fixRotation = slot.Rotation });
    }

    /// <summary>Aiming anywhere at the stall, its trough included, is aiming at its slot.</summary>
    static void AnimalSlot(SceneObject stall, Herd herd, int id, float x, float width, ContainerID trough)
    {
        // The box is measured from the slot, which stands at x in the stall. A goat's box is
        // centred on her, but a cow's or sheep's is shifted back to cover the whole stall: with x
        // -0.55 and width 2.25 it runs from -0.575 to 1.675, which is -1.125 to 1.125 in the
        // stall.
        float left = herd == Herd.Goats ? -width / 2 : (-width / 2) - x;
        // In the stall's own space this reaches from the back, at -StallDepth, to 0.05 beyond the
        // aisle's edge.
        var target = new Bounds(new(left, 0, herd.StandsBack - StallDepth), new(left + width, 1.3f, herd.StandsBack + 0.05f));
        var slot = stall.Child($"{herd.Name} Slot {id}", herd.SlotTag).At(x, 0, -herd.StandsBack);
        Slot(slot, herd, herd.Kind, id, herd.Footprint + new Vector2(0.2f, 0.1f), target).foodContainer = trough.Owner;
    }

    static void Title(Label title) => title.Hung(new(-0.38f, BarnModels.PortalHeight + 0.2f, WingHead + 0.28f), Vector3.UnitZ);

    static MilkCups Cups(SceneObject stall, Herd herd, int id, Mesh mesh, float postX, float hoseX)
    {
        // The hook is a point of the stall and the cups are its sibling, merely starting at the
        // same place, so the hook stays put when the cups are moved.
        var hook = stall.Point("Cup Hook", postX, herd.ToolPostHeight - 0.07f, PostFace);
        var cups = stall.Child("Milk Cups", Tags.BarnFitting).At(hook.LocalPosition).Model(mesh).Body(steered: true).Outlined();
        // The hose hangs from the rail, and its other end is a point on the cups, so it follows
        // them.
        var hose = stall.Point("Hose", hoseX, RailHeight, -0.07f).Add(new Rope
        {
            To = cups.Point("Outlet", 0.14f, -0.3f, 0),
            Length = 1.9f,
            Radius = 0.013f,
            Material = emptyHose,
        });
        return cups.Add(new MilkCups
        {
            itemName = "Milking Cups",
            milkCupid = id,
            milkNozelPlacePoint = hook,
            grip = Bounds.Around(new(0, -0.18f, 0), new(0.4f, 0.56f, 0.3f)),
            milkingRopeRenderer = hose,
            normalRopeMaterial = emptyHose,
            milkFlowMaterial = milkHose,
            pickedPosition = new(0.34f, -0.14f, 0.9f),
            pickedAngle = new(0, -30, -8),
            camChildScale = 0.8f,
            itemPickSound = BarnSounds.Unhook,
        });
    }

    static void Trimmer(SceneObject stall, int id)
    {
        // Unlike the cups, the trimmer is a child of its hook, so it needs no position of its own
        // to start there.
        var hook = stall.Point("Trimmer Hook", 0, Herd.Sheep.ToolPostHeight - 0.28f, PostFace - 0.06f);
        var trimmer = hook.Child("Trimmer", Tags.BarnFitting).Model(StallModels.Trimmer)
            .Body(steered: true).Block(0.34f, 0.56f, 0.24f, foot: new(0, -0.26f, 0))
            .Outlined().With(new SheepTrimmer
            {
                itemName = "Wool Trimmer",
                trimmerID = id,
                trimmerPlacePoint = hook,
                pickedPosition = new(0.22f, -0.22f, 0.62f),
                pickedAngle = new(50, -18, 0),
                itemPickSound = BarnSounds.Unhook,
            });
        stall.Point("Cord", 0.6f, RailHeight, -0.07f)
            .Add(new Rope { To = trimmer.Point("Plug", 0, -0.13f, 0), Length = 1.8f, Radius = 0.008f, Material = emptyHose });
    }

    SceneObject Wing(Herd herd)
    {
        // The middle of a row of stalls. With an aisle of 3.4 and stalls 3.22 deep it is 3.31, so
        // the two front blocks, each 3.32 wide, leave the aisle open between them.
        const float Side = (AisleWidth + StallDepth) / 2;
        var wing = barn.Child($"{herd.Name} Wing").At(herd.WingX, 0, 0);
        wing.Child("Front", Tags.BarnFitting).At(0, 0, WingHead + 0.07f).Scenery(BarnModels.WingFront[herd])
            .Block(StallDepth + 0.1f, BarnModels.PartitionHeight, 0.16f, foot: new(Side, 0, 0))
            .Block(StallDepth + 0.1f, BarnModels.PartitionHeight, 0.16f, foot: new(-Side, 0, 0));

        var size = FeedModels.StationSize;
        // The sheep's feed slot is on the opposite side of the aisle from the other herds'.
        var slot = wing.Child($"{herd.Name} Feed Slot", herd.FeedSlotTag).At(herd == Herd.Sheep ? -Side : Side, 0, WingHead + 1.1f);
        Slot(slot, herd, herd.FeedKind, 0, new(size.X + 0.1f, size.Z + 0.1f), new(new(-1.2f, 0, -0.9f), new(1.2f, 1.5f, 0.9f)));
        return wing;
    }

    /// <summary>What stalls and pens have in common: their furniture, a trough and a screen.</summary>
    (SceneObject Stall, ContainerID Trough) Stall(SceneObject wing, Herd herd, int id, Mesh furniture, List<ScreenStatus> screens)
    {
        bool isPen = herd == Herd.Goats;
        (float width, float troughX) = isPen ? (PenWidth, GoatTroughOffset) : (StallWidth, AnimalOffset);
        // BarnPlan is named because this class's own Stall hides the imported one.
        var stall = wing.Child($"{herd.Name} Stall {id}").At(BarnPlan.Stall(id, width));
        // Of the sides, only the left edge gets a block, since a neighbour's block closes the
        // other.
        stall.Child("Furniture", Tags.BarnFitting).With(new MeshView { Mesh = furniture, Static = true, CastsShadows = false })
            .Block(herd.TroughLength + 0.1f, herd.TroughHeight, TroughDepth, foot: new(troughX + 0.04f, 0, -TroughDepth / 2))
            .Block(0.1f, 1, StallDepth, foot: new(-width / 2, 0, -StallDepth / 2));

        var screen = stall.Child("Screen").At(troughX, StallModels.ScreenY, 0).Turned(StallModels.ScreenTilt, 0, 0);
        screens.Add(screen.Add(new ScreenStatus { id = id, view = screen.Add(new MeshView { CastsShadows = false }) }));

        // Empty, the heap lies just under the trough's floor.
        float empty = herd.TroughHeight - StallModels.TroughHollow - 0.16f;
        var troughs = isPen ? house.goatContainerObjects : house.allContainerObjects;
        var feed = stall.Child("Feed").At(troughX, empty, -TroughDepth / 2)
            .With(new MeshView { Mesh = StallModels.Feed[herd], CastsShadows = false });
        // The count is read before the trough is added, so the id equals its index in the list. It
        // is not the stall's id: if twenty cow troughs are already there, the first sheep trough
        // gets 20.
        troughs.Add(feed.Add(new ContainerID
        {
            id = troughs.Count,
            foodContainerCat = herd.TroughKind,
            mammalType = herd.Kind,
            emptytargetY = empty,
            refillStartY = empty + 0.06f,
            fullTargetY = herd.TroughHeight,
        }));
        return (stall, troughs[^1]);
    }
}
