using System.Reflection;

namespace Tollbridge.Tools;

/// <summary>A reference that is not nullable is required: left unset, the rule that reads it fails only when it first does.</summary>
public sealed class UnsetReferencePass : ContentPass
{
    static readonly Type[] referenceKinds = [typeof(ISceneMember), typeof(Template), typeof(Sprite), typeof(Sound), typeof(Mesh), typeof(Material)];

    readonly NullabilityInfoContext nullability = new();

    public override void Visit(FieldInfo field, object? value, string where, List<string> faults)
    {
        if (value is null && referenceKinds.Any(field.FieldType.IsAssignableTo) && nullability.Create(field).ReadState == NullabilityState.NotNull)
        {
            faults.Add($"{where} is not set");
        }
    }
}
