namespace Tollbridge.Tools;

/// <summary>
/// Letters hung inside or flush with the model that carries them are hidden by its face, and the sign reads blank: a player
/// looking from 10 cm in front of a sign's middle must meet no face of its backing before the letters. A building keeps its
/// lining in a part of its own, so the backing is the model of the sign's parent and those of the parent's parts.
/// </summary>
public sealed class SignFacePass : ContentPass
{
    public override void Visit(Component component, List<string> faults)
    {
        if (component is not Canvas { InWorld: true, FacesViewer: false } sign || sign.Owner.Parent is not { } parent)
        {
            return;
        }

        Vector3 face = -(sign.Owner.Rotation * Vector3.Forward), letters = sign.Owner.Position + face * 0.005f, eye = letters + face * 0.1f;
        foreach (var backing in (SceneObject[])[parent, .. parent.Children])
        {
            if (backing != sign.Owner && backing.Get<MeshView>()?.Mesh?.Geometry is { } model && Hides(model, backing.ToLocal(eye), backing.ToLocal(letters)))
            {
                faults.Add($"{sign.Owner.Path}: the sign's letters are behind the face of {backing.Name}'s model, so it reads blank");
                return;
            }
        }
    }

    static bool Hides(Geometry model, Vector3 eye, Vector3 letters)
    {
        if (!model.Bounds.Grown(0.11f).Contains(letters))
        {
            return false;
        }

        foreach (int[] slot in model.Slots)
        {
            for (var i = 0; i < slot.Length; i += 3)
            {
                var (a, b, c) = (model.Vertices[slot[i]].Position, model.Vertices[slot[i + 1]].Position, model.Vertices[slot[i + 2]].Position);
                if (Vector3.Dot(Vector3.Cross(b - a, c - a), eye - letters) > 0 && Maths.Crossing(eye, letters - eye, a, b, c) is { Along: <= 1 })
                {
                    return true;
                }
            }
        }

        return false;
    }
}
