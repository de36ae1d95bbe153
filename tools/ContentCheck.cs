using System.Collections;
using System.Reflection;

namespace Tollbridge.Tools;

/// <summary>
/// Marks a static method that gives a scene for the content check: the dormant objects that <see cref="Driver.OfScene"/> takes,
/// or a game of its own that a <see cref="Playtest"/> plays to its first scene after the menu.
/// <c>[CheckedScene] static AppDefinition Hall() => TollbridgeApp.ProduceHall;</c> in the tools or the tests is all it takes.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheckedSceneAttribute : Attribute
{
    /// <summary>Where a walker starts from on the scene's ground, when the check looks for a way to each standing point.</summary>
    public float FromX { get; init; }

    public float FromZ { get; init; }
}

/// <summary>Finds the wiring mistakes in scenes and templates before a player does. Each fault is one line that begins with a path.</summary>
public sealed class ContentCheck
{
    static readonly Type[] referenceKinds = [typeof(ISceneMember), typeof(Template), typeof(Sprite), typeof(Sound), typeof(Mesh), typeof(Material)];

    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly NullabilityInfoContext nullability = new();
    readonly List<string> faults = [];
    readonly List<Vector3> way = [];
    readonly Vector3 from;

    ContentCheck(Vector3 from) => this.from = from;

    /// <summary>Checks the scene that is running, every template that it or the catalogue can make, and the tables.</summary>
    /// <param name="from">Where the walk to each standing point starts: the yard, unless the scene has other ground.</param>
    public static List<string> Run(Vector3? from = null)
    {
        var check = new ContentCheck(from ?? RanchMap.Yard.Position);
        foreach (var root in Scene.Roots)
        {
            check.Visit(root);
        }

        check.CheckProducts();
        check.CheckHandOffs();
        check.CheckEggLines();
        return [.. check.faults.Distinct()];
    }

    /// <summary>The scenes of the tests and tools that asked to be checked, by the name of the method that gives each, ready to start.</summary>
    public static IEnumerable<(string Name, Func<Driver> Start, Vector3 From)> Scenes() =>
        from assembly in AppDomain.CurrentDomain.GetAssemblies()
        where assembly.GetName().Name?.StartsWith("Tollbridge.", StringComparison.Ordinal) == true
        from type in assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        let mark = method.GetCustomAttribute<CheckedSceneAttribute>()
        where mark is not null
        orderby type.FullName, method.Name
        select ($"{type.Name}.{method.Name}", (Func<Driver>)(() => Start(method.Invoke(null, null))), new Vector3(mark.FromX, 0, mark.FromZ));

    static Driver Start(object? scene) => scene switch
    {
        AppDefinition game => BuyEverything(new Playtest(level: 20, cash: 200_000, definition: game)),
        SceneObject[] roots => Driver.OfScene(roots),
        _ => throw new InvalidOperationException("A checked scene is dormant objects or a game of its own."),
    };

    /// <summary>What stands behind the barriers of a building for sale is out of reach until it is bought, and rightly so.</summary>
    static Playtest BuyEverything(Playtest game)
    {
        MammalsHouseManager.instance.Live()?.OnPurchasemammalshouse();
        WarehouseManager.instance.Live()?.OnPurchaseWarehouse();
        ShopManager.instance.Live()?.OnPurchaseShop();
        StorageRoomManager.instance.Live()?.OnPurchaseStorageRoom();
        game.Seconds(1);
        return game;
    }

    void Visit(SceneObject root)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            VisitFields(component, component.Owner);
            if (component is ItemPickandPlace { itemName: not (null or "") } item and not StoreItemDeliveryRack { boxType: BoxType.PackedBox } and not StoreItemDeliveryRack { IsMilkCan: true }
                && component is IRuntimeSpawn && GameManager.instance.Live()?.GetItem(item.mainCat, item.SubCatId, item.itemId) is null)
            {
                faults.Add($"{component.Owner.Path}: the catalogue has no {item.mainCat}_{item.SubCatId}_{item.itemId}");
            }

            if (component is Hen hen)
            {
                CheckHen(hen);
            }

            if (component is Canvas { InWorld: true, FacesViewer: false } sign)
            {
                CheckSignFace(sign);
            }

            if (component is StoreItemDeliveryRack { boxType: BoxType.PackedBox, IsMilkCan: false, itemName: { Length: > 0 } product } && Tables.ProductOf(product) is null)
            {
                faults.Add($"{component.Owner.Path}: a packed box of {product}, which the product table lacks");
            }
        }
    }

    void VisitFields(object holder, SceneObject owner)
    {
        if (holder.GetType().Assembly != typeof(GameManager).Assembly || !seen.Add(holder))
        {
            return;
        }

        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(holder);
            var where = $"{owner.Path}: {holder.GetType().Name}.{field.Name}";
            if (value is null && referenceKinds.Any(field.FieldType.IsAssignableTo) && nullability.Create(field).ReadState == NullabilityState.NotNull)
            {
                faults.Add($"{where} is not set");
            }

            if (value is SceneObject { IsInScene: true } point && field.IsDefined(typeof(StandingPointAttribute)) && !IsWalkable(point.Position))
            {
                faults.Add($"{where} at {point.Position:0.00} cannot be walked to");
            }

            VisitValue(value, owner);
        }
    }

    void VisitValue(object? value, SceneObject owner)
    {
        switch (value)
        {
            case null or string or ISceneMember:
                break;
            case Template template when seen.Add(template):
                Visit(template.Prototype);
                break;
            case IEnumerable items:
                foreach (var item in items is IDictionary map ? map.Values : items)
                {
                    VisitValue(item, owner);
                }

                break;
            default:
                VisitFields(value, owner);
                break;
        }
    }

    /// <summary>
    /// A packed box can stand on a storage rack, so every product needs its row in the storage room, or its boxes vanish from the
    /// shelves at a restart. One that vans buy needs its row on the order board, and one sold by the piece its rows in the store.
    /// </summary>
    void CheckProducts()
    {
        var (room, orders, shop) = (StorageRoomManager.instance.Live(), OrderManagmentManager.instance.Live(), ShopManager.instance.Live());
        foreach (var product in Tables.Products)
        {
            if (room is not null && !room.spriteStringList.Exists(row => row.reference == product.Id))
            {
                faults.Add($"{room.Owner.Path}: StorageRoomManager.spriteStringList has no row for {product.Id}, so its boxes leave the racks at a restart");
            }

            if (orders is not null && product.OrderPrice > 0 && orders.GetProcessedProductByID(product.Id) is null)
            {
                faults.Add($"{orders.Owner.Path}: OrderManagmentManager.processedProducts has no row for {product.Id}, so no van orders it");
            }

            if (shop is not null && product.Item is not null && (shop.catalog.FindBoxed(product.Id) is null || shop.catalog.FindBottled(product.Id) is null))
            {
                faults.Add($"{shop.Owner.Path}: ShopManager.catalog has no row for {product.Id}, so its pieces never reach a shelf");
            }
        }
    }

    /// <summary>
    /// Nothing joins a machine to the next of its line but the point where its stage leaves the milk: that must lie in the next
    /// machine's trigger and in no other, or the line stalls without a word. The last machine of a line hands on within itself.
    /// A machine of a line that the line table does not lay out must at least hand on to one machine of its own line.
    /// </summary>
    void CheckHandOffs()
    {
        var placed = Scene.All<ProcessingMachines>().Where(machine => machine.IsPlaced).ToList();
        foreach (var machine in placed)
        {
            var (known, next) = NextOnLine(machine, placed);
            foreach (var stage in machine.GetAllInChildren<MilkStage>())
            {
                if (HandOffPoint(stage) is not { IsInScene: true } point)
                {
                    continue;
                }

                var catchers = Physics.CollidersInSphere(point.Position, 0.05f).Where(collider => collider.Has<MilkStage>())
                    .Select(collider => collider.GetInParents<ProcessingMachines>()).Distinct().ToList();
                var wanted = (known, next) switch
                {
                    (true, null) => null,
                    (true, { } meant) => catchers is [var only] && only == meant ? null : meant.Owner.Name,
                    _ => catchers is [{ } only] && only.Line == machine.Line ? null : $"one machine of the {machine.Line}",
                };
                if (wanted is not null)
                {
                    faults.Add($"{point.Path}: hands the milk to [{string.Join(", ", catchers.Select(catcher => catcher?.Owner.Name))}], not to {wanted}");
                }
            }
        }
    }

    /// <summary>
    /// The machine on the next slot of the line, if one is placed there yet, or the machine itself on the last slot; unknown when
    /// no line of the table lays the machine out.
    /// </summary>
    static (bool Known, ProcessingMachines? Next) NextOnLine(ProcessingMachines machine, List<ProcessingMachines> placed)
    {
        ProcessingMachines? On(Line line, int slot) =>
            placed.Find(other => other.Line == line.Type && Vector3.Distance(other.Position, line.SlotPosition(slot)) < 0.1f);

        foreach (var line in LineTable.All.Where(line => line.Type == machine.Line))
        {
            for (var slot = 0; slot < line.Stations.Length; slot++)
            {
                if (On(line, slot) == machine)
                {
                    return (true, slot + 1 < line.Stations.Length ? On(line, slot + 1) : machine);
                }
            }
        }

        return (false, null);
    }

    /// <summary>
    /// An egg rolls to the end of its belt and stays there unless the end lies in its line's washer intake, and the washer holds it
    /// at its destination for ever unless that lies in the line's packer. Both must hold for every belt of every placed cage.
    /// </summary>
    void CheckEggLines()
    {
        foreach (var cage in Scene.All<BirdsCage>().Where(cage => cage.IsPlaced))
        {
            var washer = Scene.All<EggWashingMachine>().Find(washer => washer.IsPlaced && washer.CageId == cage.CageId);
            var packer = Scene.All<PackingMachine>().Find(packer => packer.IsPlaced && packer.IsEggPacker && packer.itemsSavingProps.milkExtractMachineID == cage.CageId);
            var intake = washer?.GetInChildren<EggWashingMachineTrigger>();
            foreach (var side in Enum.GetValues<EggLayPathType>())
            {
                if (cage.GetEggPath(side)?.pathPoints.LastOrDefault() is not { } end)
                {
                    faults.Add($"{cage.Owner.Path}: BirdsCage has no belt for {side}");
                }
                else if (intake is not null && !Catches<EggWashingMachineTrigger>(end.Position, intake.Owner))
                {
                    faults.Add($"{end.Path}: the {side} belt ends outside the washer's intake, so its eggs stay at the end");
                }
            }

            if (intake?.machineDestination is { } destination && packer is not null && !Catches<PackingTriggerArea>(destination.Position, packer.machineTrigger.Owner))
            {
                faults.Add($"{destination.Path}: the washer hands its eggs on outside the packer, so the first egg holds the queue for ever");
            }
        }
    }

    bool Catches<T>(Vector3 point, SceneObject volume) where T : class =>
        Physics.CollidersInSphere(point, 0.02f).Exists(collider => collider.Owner == volume && collider.Has<T>());

    /// <summary>A hen lays nothing without a cage to ask for belts, and with a single idle she would draw for ever.</summary>
    void CheckHen(Hen hen)
    {
        if (!hen.birdCage.Exists() || Enum.GetValues<EggLayPathType>().Any(side => !hen.birdCage.GetEggPath(side).Exists()))
        {
            faults.Add($"{hen.Owner.Path}: Hen.birdCage is a cage without a belt for every side, so the hen lays nothing");
        }

        if (hen.idleCount < 2)
        {
            faults.Add($"{hen.Owner.Path}: Hen.idleCount is {hen.idleCount}, and a hen needs two idles to change between");
        }
    }

    /// <summary>
    /// Letters hung inside or flush with the model that carries them are hidden by its face, and the sign reads blank: a player
    /// looking from 10 cm in front of a sign's middle must meet no face of its backing before the letters.
    /// </summary>
    void CheckSignFace(Canvas sign)
    {
        if (sign.Owner.Parent?.Get<MeshView>()?.Mesh?.Geometry is not { } backing)
        {
            return;
        }

        Vector3 face = -(sign.Owner.LocalRotation * Vector3.Forward), letters = sign.Owner.LocalPosition + face * 0.005f, eye = letters + face * 0.1f;
        foreach (int[] slot in backing.Slots)
        {
            for (var i = 0; i < slot.Length; i += 3)
            {
                var (a, b, c) = (backing.Vertices[slot[i]].Position, backing.Vertices[slot[i + 1]].Position, backing.Vertices[slot[i + 2]].Position);
                if (Vector3.Dot(Vector3.Cross(b - a, c - a), face) > 0 && Crosses(eye, letters, a, b, c))
                {
                    faults.Add($"{sign.Owner.Path}: the sign's letters are behind the face of {sign.Owner.Parent!.Name}'s model, so it reads blank");
                    return;
                }
            }
        }
    }

    /// <summary>Whether the segment from one point to another passes through a triangle.</summary>
    static bool Crosses(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 along = to - from, ab = b - a, ac = c - a, p = Vector3.Cross(along, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return false;
        }

        Vector3 t = from - a, q = Vector3.Cross(t, ab);
        float u = Vector3.Dot(t, p) / determinant, v = Vector3.Dot(along, q) / determinant, at = Vector3.Dot(ac, q) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && at is >= 0 and <= 1;
    }

    static SceneObject? HandOffPoint(MilkStage stage) => stage switch
    {
        QueuedStage queued => queued.finalDestination,
        PowderMilkFillingTrigger filler => filler.finalDestination,
        PasterizedPackingTrigger packer => packer.finalDestination,
        _ => null,
    };

    bool IsWalkable(Vector3 point) => MathF.Abs(point.Y) < 0.1f && Navigation.FindPath(from, point, way);
}
