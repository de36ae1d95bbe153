namespace Tollbridge.Tools;

/// <summary>
/// Letters hung inside or flush with the model that carries them are hidden by its face, and the sign reads blank: a player
/// looking from 10 cm in front of a sign's middle must meet no face of its backing before the letters.
/// </summary>
public sealed class SignFacePass : ContentPass
{
    public override void Visit(Component component, List<string> faults)
    {
        if (component is not Canvas { InWorld: true, FacesViewer: false } sign || sign.Owner.Parent?.Get<MeshView>()?.Mesh?.Geometry is not { } backing)
        {
            return;
        }

        Vector3 face = -(sign.Owner.LocalRotation * Vector3.Forward), letters = sign.Owner.LocalPosition + face * 0.005f, eye = letters + face * 0.1f;
        foreach (int[] slot in backing.Slots)
        {
            for (var i = 0; i < slot.Length; i += 3)
            {
                var (a, b, c) = (backing.Vertices[slot[i]].Position, backing.Vertices[slot[i + 1]].Position, backing.Vertices[slot[i + 2]].Position);
                if (Vector3.Dot(Vector3.Cross(b - a, c - a), face) > 0 && Maths.Crossing(eye, letters - eye, a, b, c) is { Along: <= 1 })
                {
                    faults.Add($"{sign.Owner.Path}: the sign's letters are behind the face of {sign.Owner.Parent!.Name}'s model, so it reads blank");
                    return;
                }
            }
        }
    }
}
