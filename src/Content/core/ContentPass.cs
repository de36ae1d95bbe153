using System.Reflection;

namespace Tollbridge.Content;

/// <summary>
/// One pass of the content check, which walks every object of the scene and every template that it or the catalogue can make.
/// A pass looks only at what it is for, and reports each fault as one line that begins with the path or the row that is wrong.
/// A building that needs a pass of its own brings it in its row of <see cref="BuildingTable"/>.
/// </summary>
public abstract class ContentPass
{
    /// <summary>A component of the scene or of a template, awake or dormant.</summary>
    public virtual void Visit(Component component, List<string> faults) { }

    /// <summary>A public field of a rule's component, or of a record that one holds; <paramref name="where"/> names its path and field.</summary>
    public virtual void Visit(FieldInfo field, object? value, string where, List<string> faults) { }

    /// <summary>Once everything has been visited: what spans the scene, such as the tables, or a line from machine to machine.</summary>
    public virtual void Finish(List<string> faults) { }
}
