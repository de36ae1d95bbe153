/*
 * Walks by reflection through the static fields of the content's types, then through the items on
 * sale, and gives each asset a name made from the path to it. All joins the two searches, and
 * Within does the walking, calling itself for collections and for the fields of the game's own
 * objects. Both searches share one set of seen objects, so an asset reached twice comes out once,
 * under the first name.
 */
using System.Collections;
using System.Reflection;

namespace Tollbridge.Tools;

/// <summary>Finds the meshes, templates, buildings and sounds that the content keeps in static members, and what the store sells.</summary>
public static class ContentAssets
{
    const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The set fills as the result is read, so go through a result only once; a second pass would
    /// find everything seen already.
    /// </summary>
    public static IEnumerable<(string Name, object Asset)> All()
    {
        // Compares by identity, so two equal but separate objects both count. It also ends the
        // walk where objects refer back to each other.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        var inContent =
            from type in typeof(Palette).Assembly.GetTypes().OrderBy(type => type.Name)
            where !type.ContainsGenericParameters && !type.Name.StartsWith('<') && type != typeof(Terrain)
            from field in type.GetFields(BindingFlags.Static | AnyAccess)
            from found in Within(field.GetValue(null), $"{type.Name}.{NameOf(field)}", seen)
            select found;
        var onSale =
            from folder in (string[])["Products", "Racks", "StorageRacks", "SlaughterHouse"]
            from item in Assets.LoadAll<ItemData>("DataLoad/" + folder)
            from found in Within(item, $"Store.{item.itemName}", seen)
            select found;
        return inContent.Concat(onSale);
    }

    /// <summary>Looks through lists, tables and the game's own records.</summary>
    static IEnumerable<(string Name, object Asset)> Within(object? value, string name, HashSet<object> seen) => value switch
    {
        null or string or ISceneMember or ValueType or Sprite or Material => [],
        _ when !seen.Add(value) => [],
        Mesh or Template or Building or Sound => [(name, value)],
        IDictionary table => Within(table.Values, name, seen),
        IEnumerable items => items.Cast<object>().SelectMany((item, i) => Within(item, $"{name} {i}", seen)),
        _ when value.GetType().Namespace?.StartsWith(nameof(Tollbridge)) == true => value.GetType().GetFields(BindingFlags.Instance | AnyAccess)
            .SelectMany(field => Within(field.GetValue(value), value is ItemData ? name : $"{name}.{NameOf(field)}", seen)),
        _ => [],
    };

    /// <summary>
    /// The field behind an automatic property starts with the property's name in angle brackets.
    /// Cutting at the closing bracket and trimming the opening one leaves that name; an ordinary
    /// field name comes through unchanged.
    /// </summary>
    static string NameOf(FieldInfo field) => field.Name.Split('>')[0].TrimStart('<');
}
