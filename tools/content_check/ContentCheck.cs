using System.Collections;
using System.Reflection;

namespace Tollbridge.Tools;

/// <summary>
/// Finds the wiring mistakes in scenes and templates before a player does. It walks every object of the scene, every template
/// that it or the catalogue can make, and the records that their rules hold, and hands each to the passes; each fault is one
/// line that begins with a path.
/// </summary>
public sealed class ContentCheck
{
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly List<string> faults = [];
    readonly ContentPass[] passes;

    ContentCheck(ContentPass[] passes) => this.passes = passes;

    /// <summary>The passes that every scene needs, then those that the buildings bring.</summary>
    static ContentPass[] Passes(Vector3 from) =>
    [
        new UnsetReferencePass(), new StandingPointPass(from), new CatalogueIdPass(), new BoxProductPass(), new SignFacePass(),
        new ProductRowPass(), new HandOffPass(), .. BuildingTable.All.SelectMany(building => building.Checks),
    ];

    /// <summary>Checks the scene that is running, every template that it or the catalogue can make, and the tables.</summary>
    /// <param name="from">Where the walk to each standing point starts: the yard, unless the scene has other ground.</param>
    public static List<string> Run(Vector3? from = null)
    {
        var check = new ContentCheck(Passes(from ?? RanchMap.Yard.Position));
        foreach (var root in Scene.Roots)
        {
            check.Visit(root);
        }

        foreach (var pass in check.passes)
        {
            pass.Finish(check.faults);
        }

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
            foreach (var pass in passes)
            {
                pass.Visit(component, faults);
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
            foreach (var pass in passes)
            {
                pass.Visit(field, value, where, faults);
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
}
