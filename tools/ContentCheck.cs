using System.Collections;
using System.Reflection;

namespace Tollbridge.Tools;

/// <summary>Finds the wiring mistakes in scenes and templates before a player does. Each fault is one line that begins with a path.</summary>
public sealed class ContentCheck
{
    static readonly Type[] referenceKinds = [typeof(ISceneMember), typeof(Template), typeof(Sprite), typeof(Sound), typeof(Mesh), typeof(Material)];

    /// <summary>The fields that name a place where somebody must be able to stand.</summary>
    static readonly string[] standingPoints =
        ["employeeWorkPoint", "employeeTrimPoint", "workPoint", "restPoint", "leavingPoint", "pointNearVan", "rackCustomerPoint", "queuePoint", "customerFinishPoint"];

    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly NullabilityInfoContext nullability = new();
    readonly List<string> faults = [];
    readonly List<Vector3> way = [];

    /// <summary>Checks the scene that is running, and every template that it or the catalogue can make.</summary>
    public static List<string> Run()
    {
        var check = new ContentCheck();
        foreach (var root in Scene.Roots)
            check.Visit(root);
        if (WarehouseManager.instance.Exists())
            check.CheckHandOffs();
        return [.. check.faults.Distinct()];
    }

    void Visit(SceneObject root)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            VisitFields(component, component.Owner);
            if (component is ItemPickandPlace { itemName: not (null or "") } item and not StoreItemDeliveryRack { boxType: BoxType.PackedBox } and not StoreItemDeliveryRack { IsMilkCan: true }
                && component is IRuntimeSpawn && GameManager.instance.GetItem(item.mainCat, item.SubCatId, item.itemId) is null)
                faults.Add($"{component.Owner.Path}: the catalogue has no {item.mainCat}_{item.SubCatId}_{item.itemId}");
        }
    }

    void VisitFields(object holder, SceneObject owner)
    {
        if (holder.GetType().Assembly != typeof(GameManager).Assembly || !seen.Add(holder))
            return;
        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(holder);
            var where = $"{owner.Path}: {holder.GetType().Name}.{field.Name}";
            if (value is null && referenceKinds.Any(field.FieldType.IsAssignableTo) && nullability.Create(field).ReadState == NullabilityState.NotNull)
                faults.Add($"{where} is not set");
            if (value is SceneObject { IsInScene: true } point && standingPoints.Contains(field.Name) && !IsWalkable(point.Position))
                faults.Add($"{where} at {point.Position:0.00} cannot be walked to");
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
                    VisitValue(item, owner);
                break;
            default:
                VisitFields(value, owner);
                break;
        }
    }

    /// <summary>
    /// Nothing joins a machine to the next of its line but the point where its stage leaves the milk: that must lie in the next
    /// machine's trigger and in no other, or the line stalls without a word.
    /// </summary>
    void CheckHandOffs()
    {
        foreach (var line in DairyLines.All)
        {
            var machines = line.Machines();
            ProcessingMachines? At(int slot) => machines.Find(machine => Vector3.Distance(machine.Position, line.SlotPosition(slot)) < 0.1f);
            for (var slot = 0; slot + 1 < line.Stations.Length; slot++)
            {
                if (At(slot)?.Get<MachineWorks>()?.stage is not { } stage || At(slot + 1) is not { } next || HandOffPoint(stage) is not { } point)
                    continue;
                var catchers = Physics.CollidersInSphere(point.Position, 0.05f, ~0).Where(collider => collider.Has<MilkStage>())
                    .Select(collider => collider.GetInParents<ProcessingMachines>()).ToList();
                if (catchers is not [var catcher] || catcher != next)
                    faults.Add($"{point.Path}: hands the milk to [{string.Join(", ", catchers.Select(machine => machine?.Owner.Name))}], not to {next.Owner.Name}");
            }
        }
    }

    static SceneObject? HandOffPoint(MilkStage stage) => stage switch
    {
        QueuedStage queued => queued.finalDestination,
        PowderMilkFillingTrigger filler => filler.finalDestination,
        PasterizedPackingTrigger packer => packer.finalDestination,
        _ => null,
    };

    bool IsWalkable(Vector3 point) => MathF.Abs(point.Y) < 0.1f && Navigation.FindPath(RanchMap.Yard.Position, point, way);
}
