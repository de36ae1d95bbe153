namespace Tollbridge.Game;

/// <summary>
/// The pad at the head of the slaughter line. It queues the settled animals that stand on it, ready or not, and holds them there
/// until the machine takes the first ready one.
/// </summary>
public class SlaughterAnimalPad : Component
{
    private const int BufferSize = 64;

    [KeptBetweenRuns]
    private static readonly List<Collider> overlapBuffer = new(BufferSize);

    public List<SceneObject> queuedAnimals = [];
    public SceneObject? animalOnPad;

    /// <summary>Where the first animal in the queue is set down.</summary>
    public SceneObject? placedAnimalAnchor;
    public float scanInterval = 0.25f;

    private BoxCollider? zone;
    private float nextScanTime;

    public SlaughterAnimal? FindFirstReadyAnimal()
    {
        if (!SlaughterHouseManager.instance.Exists())
        {
            return null;
        }

        // Asked twice a second by the machine that starts by itself, so it makes no closure.
        var ready = SlaughterHouseManager.instance.animalsReadyForSlaughter;
        foreach (var animal in queuedAnimals)
        {
            if (animal.Exists() && ready.Contains(animal))
            {
                return animal.Get<SlaughterAnimal>();
            }
        }

        return null;
    }

    public void RemoveFromQueue(SceneObject animal)
    {
        queuedAnimals.Remove(animal);
        if (animalOnPad == animal)
        {
            animalOnPad = queuedAnimals.FirstOrDefault();
        }
    }

    public bool IsInsideZone(Vector3 point) => zone.Exists() && zone.Bounds.Contains(point);

    /// <summary>Whether a point lies over the pad, or within a margin of it, whatever its height.</summary>
    public bool IsOverZone(Vector3 point, float margin = 0) =>
        zone.Exists() && zone.Bounds is var bounds && point.X > bounds.Min.X - margin && point.X < bounds.Max.X + margin
        && point.Z > bounds.Min.Z - margin && point.Z < bounds.Max.Z + margin;

    protected override void OnCreated()
    {
        zone = GetAll<BoxCollider>().LastOrDefault(collider => collider.IsTrigger);
        if (!zone.Exists())
        {
            Log.Error($"SlaughterAnimalPad on '{Owner.Name}' needs a BoxCollider with isTrigger enabled to use as its detection volume.");
        }
    }

    protected override void OnFrame()
    {
        if (!zone.Exists() || Time.Now < nextScanTime)
        {
            return;
        }

        nextScanTime = Time.Now + scanInterval;
        DropAnimalsThatLeft();
        ClaimNewAnimals();
        animalOnPad = queuedAnimals.FirstOrDefault();
    }

    private void DropAnimalsThatLeft()
    {
        for (int i = queuedAnimals.Count - 1; i >= 0; i--)
        {
            var animal = queuedAnimals[i];
            if (!animal.Exists())
            {
                queuedAnimals.RemoveAt(i);
            }
            else if (!IsInsideZone(animal.Position))
            {
                animal.Get<SlaughterAnimal>()?.UnlockFromSlaughterPad();
                queuedAnimals.RemoveAt(i);
            }
        }
    }

    private void ClaimNewAnimals()
    {
        var bounds = zone!.Bounds;
        var found = Physics.CollidersInBox(bounds.Center, bounds.Size / 2, Quaternion.Identity, into: overlapBuffer);
        foreach (var collider in found)
        {
            // One that only brushes the pad would be let go at the next scan, and taken again at the one after.
            if (collider.GetInParents<SlaughterAnimal>() is not { IsSettledInPlace: true } animal
                || queuedAnimals.Contains(animal.Owner)
                || !IsInsideZone(animal.Position))
            {
                continue;
            }

            queuedAnimals.Add(animal.Owner);
            animal.LockOnSlaughterPad();

            // A restart forgets the queue, and the steps of a task start over, so the pick-up is credited here as well.
            if (animal.IsReadyForSlaughter)
            {
                SlaughterHouseManager.CompleteTutorialSubTask(SlaughterHouseManager.ToPadTaskId, SlaughterHouseManager.PickReadySubTaskId);
            }

            SlaughterHouseManager.CompleteTutorialSubTask(SlaughterHouseManager.ToPadTaskId, SlaughterHouseManager.PlaceOnPadSubTaskId);
            if (placedAnimalAnchor.Exists() && queuedAnimals.Count == 1)
            {
                animal.Owner.SetPose(placedAnimalAnchor.Position, placedAnimalAnchor.Rotation);
                animal.itemsSavingProps.itemPosition = placedAnimalAnchor.Position;
                animal.itemsSavingProps.itemRotation = placedAnimalAnchor.Rotation;
            }
        }
    }
}
