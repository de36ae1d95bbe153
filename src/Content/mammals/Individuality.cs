namespace Tollbridge.Content;

/// <summary>Gives an animal a coat, a voice and a pace of her own. They follow from her cage, so they outlast a restart unsaved.</summary>
public sealed class Individuality : Component
{
    public Mammal animal = null!;
    public AnimalFigure[] coats = [];
    public MeshView body = null!, head = null!, jaw = null!, tail = null!;
    public Speaker voice = null!;

    public void Wear(AnimalFigure coat) => (body.Mesh, head.Mesh, jaw.Mesh, tail.Mesh) = (coat.Body, coat.Head, coat.Jaw, coat.Tail);

    protected override void OnFrame()
    {
        if (!animal.station.IsPlaced)
        {
            return;
        }

        int cage = animal.station.CageID;
        Wear(coats[cage % coats.Length]);
        voice.Pitch = 0.88f + (0.24f * Noise.Pick(cage, 1));
        animal.animator.Speed = 0.78f + (0.44f * Noise.Pick(cage, 2));
        Enabled = false;
    }
}
