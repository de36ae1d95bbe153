/*
 * Moves the two feed surfaces of a hen trough and takes the hens of its cage through a meal.
 * HensStartEating marks the hens ready and sets them eating; HensFinishEating empties the trough's
 * record, stops them and starts the routine that lays their eggs one by one.
 */
namespace Tollbridge.Game;

// A hen trough has a feed surface on either side of its cage, and its meals end in eggs.
public partial class ContainerID
{
    /// <summary>The range of seconds between two eggs.</summary>
    public float minEggDelay = 1;
    public float maxEggDelay = 4;

    public SceneObject? leftMesh;
    public float leftFullTargetY = 0.4159637f;
    public float leftEmptyTargetY = 0.277f;
    public float leftRefillStartY = 0.277f;

    public SceneObject? rightMesh;
    public float rightFullTargetY = 0.4159637f;
    public float rightEmptyTargetY = 0.277f;
    public float rightRefillStartY = 0.277f;

    /// <summary>
    /// Kept so that the end of a new meal can stop the laying left over from the last one.
    /// </summary>
    private Routine? eggRoutine;

    // The house's list holds its machines too, and they are no hens.
    private static List<Hen> AllHens() => [.. BirdsHouseManager.instance.AllHens];

    private List<Hen> HensOfCage() => AllHens().FindAll(hen => hen.CageID == cowConnectionID);

    private void SetHenFeedHeights(float progress, bool refilling)
    {
        // With the default heights a refill runs from 0.277 up to about 0.416, and a meal runs
        // back down.
        SetHeight(leftMesh, refilling ? leftRefillStartY : leftFullTargetY, refilling ? leftFullTargetY : leftEmptyTargetY, progress);
        SetHeight(rightMesh, refilling ? rightRefillStartY : rightFullTargetY, refilling ? rightFullTargetY : rightEmptyTargetY, progress);
    }

    private void HensStartEating()
    {
        AllHens().ForEach(hen => hen.readyForEgg = true);
        // The house is asked again before each hen, and the first refusal ends the loop for the
        // rest.
        foreach (var hen in HensOfCage().TakeWhile(_ => BirdsHouseManager.instance.CanAllHensLayEgg(cowConnectionID)))
        {
            hen.StartEating();
        }
    }

    private void HensFinishEating()
    {
        BirdsHouseManager.instance.containers.Find(entry => entry.data.cowConnectionID == cowConnectionID)?.data.SetFull(false);
        foreach (var hen in HensOfCage().Where(hen => hen.readyForEgg))
        {
            hen.StopEating();
        }

        eggRoutine?.Stop();
        eggRoutine = Run(LayEggs());
    }

    private Steps LayEggs()
    {
        // The filter is applied as each hen's turn comes, so one that vanished or lost her
        // readiness during earlier waits is skipped.
        foreach (var hen in HensOfCage().Where(hen => hen.Exists() && hen.readyForEgg))
        {
            yield return Wait.Seconds(Chance.Range(minEggDelay, maxEggDelay));
            // She may also vanish during her own wait, hence the second look.
            hen.Live()?.LayEggNow();
        }
    }
}
