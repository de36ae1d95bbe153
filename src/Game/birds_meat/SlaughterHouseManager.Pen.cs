/*
 * Tracks the slaughter animals from the start of their countdown until they are ready, and drives
 * the tutorial around them. An animal registers itself when its countdown starts and is marked
 * ready when that ends, which moves it from the waiting list to the ready list that the pad
 * searches. Saving rebuilds the timer records from the animals in the scene, and an animal placed
 * after a load looks its record up by unique id. The two Watch methods run from the frame update
 * once the data is loaded, and report tutorial steps from what they find in the lists, the store
 * screen and the scene.
 */
namespace Tollbridge.Game;

// The animals in the pen, the timers that carry them across a restart, and the tutorial that the purchase opens.
public partial class SlaughterHouseManager
{
    public const string TutorialAreaId = "Slaughter_House";
    public const string OrderTaskId = "SlaughterT_Order";
    public const string MeatCategorySubTaskId = "SlaughterS_MeatCat";
    public const string ToPadTaskId = "SlaughterT_ToPad";
    public const string WaitReadySubTaskId = "SlaughterS_WaitReady";
    public const string PickReadySubTaskId = "SlaughterS_PickReady";
    public const string PlaceOnPadSubTaskId = "SlaughterS_PlaceOnPad";
    public const int TutorialAnimalSubCatId = 0;
    public const int TutorialAnimalItemId = 0;
    /// <summary>
    /// Shared by both watchers, which are called on every frame and return early until this much of
    /// Time.Now has passed since their last check.
    /// </summary>
    private const float WatchInterval = 0.5f;

    /// <summary>
    /// Entries are scene objects that may be destroyed while listed, so code that reads them checks
    /// that they still exist.
    /// </summary>
    public List<SceneObject> animalsAwaitingSlaughter = [];
    public List<SceneObject> animalsReadyForSlaughter = [];

    private float nextStoreCheck;
    private float nextReadyCheck;

    /// <summary>The tutorial's step for placing an animal of a catalogue entry.</summary>
    public static (string Task, string Step) PlacingStep(int subCatId, int itemId) =>
        ($"B1Place_{CategoryName.SlaughterHouse}_{subCatId}_{itemId}", $"B1PlaceS_{CategoryName.SlaughterHouse}_{subCatId}_{itemId}");

    public static void CompleteTutorialSubTask(string taskId, string subTaskId) => Tutorial.ReportOnce(TutorialAreaId, taskId, subTaskId);

    /// <summary>
    /// Sets both targets of the step. If the tutorial, the area, the task or the step is missing,
    /// the lookup ends in null and nothing changes.
    /// </summary>
    public static void PointTutorialStepAt(string taskId, string subTaskId, SceneObject target)
    {
        var area = GameTutorialManager.instance.Live()?.tutorialAreas.FirstOrDefault(area => area.areadId == TutorialAreaId);
        var step = area?.tutorialTasks.Find(task => task.taskId == taskId)?.subTasks.Find(step => step.subTaskId == subTaskId);
        if (step is not null)
        {
            (step.taskTarget, step.objectiveTarget) = (target, target);
        }
    }

    /// <summary>
    /// Does nothing before the purchase. Animals registered by then are not lost, since the
    /// purchase calls this again and goes through both lists.
    /// </summary>
    public void CheckSlaughterHouseProgress()
    {
        if (!IsPurchased || !OrderManagmentManager.instance.Exists())
        {
            return;
        }

        UnlockProductsForAnimalsInPen(animalsAwaitingSlaughter);
        UnlockProductsForAnimalsInPen(animalsReadyForSlaughter);
    }

    /// <summary>Lets vans order the meat of every kind of animal that stands in the pen.</summary>
    public void UnlockProductsForAnimalsInPen(List<SceneObject> animals)
    {
        foreach (var animal in animals)
        {
            if (animal.Live()?.Get<SlaughterAnimal>() is { } penned)
            {
                OrderManagmentManager.instance.UnlockProcessedProduct(SlaughterProcessingMachine.BuildBoxName(penned.itemId));
            }
        }
    }

    /// <summary>
    /// Registering twice adds one entry, but the product check runs again each time.
    /// </summary>
    public void RegisterAnimalAwaitingSlaughter(SceneObject? animal)
    {
        if (animal.Exists() && !animalsAwaitingSlaughter.Contains(animal))
        {
            animalsAwaitingSlaughter.Add(animal);
        }

        CheckSlaughterHouseProgress();
    }

    /// <summary>
    /// Taking it off the waiting list first keeps an animal from standing in both lists. An animal
    /// loaded as ready is registered and then marked at once, so it passes through here too.
    /// </summary>
    public void MarkAnimalReadyForSlaughter(SceneObject? animal)
    {
        animalsAwaitingSlaughter.Remove(animal!);
        if (animal.Exists() && !animalsReadyForSlaughter.Contains(animal))
        {
            animalsReadyForSlaughter.Add(animal);
        }
    }

    public void UnregisterAnimal(SceneObject? animal)
    {
        animalsAwaitingSlaughter.Remove(animal!);
        animalsReadyForSlaughter.Remove(animal!);
    }

    /// <summary>
    /// A negative id means none has been given yet, so it never matches. For a record of 12.5 s,
    /// not ready, this returns true with 12.5, and the animal counts down from there instead of
    /// from its full time.
    /// </summary>
    public bool TryGetSavedAnimalTimer(int uniqueId, out float remainingSeconds, out bool isReady)
    {
        (remainingSeconds, isReady) = (0, false);
        if (uniqueId < 0 || slaughterHouseSaveableData.animalTimers.Find(timer => timer.itemUniqueId == uniqueId) is not { } saved)
        {
            return false;
        }

        (remainingSeconds, isReady) = (saved.remainingSeconds, saved.isReady);
        return true;
    }

    /// <summary>The very first animal of a ranch is ready sooner. True once, even if that animal never gets to the belt.</summary>
    public bool TryClaimFirstAnimalShortWait()
    {
        if (slaughterHouseSaveableData.firstAnimalShortWaitUsed)
        {
            return false;
        }

        // Set at the claim and kept in the saved record. An animal with saved time left resumes
        // without asking, so it doesn't use up the short wait.
        slaughterHouseSaveableData.firstAnimalShortWaitUsed = true;
        return true;
    }

    private void CollectAnimalTimers()
    {
        var timers = slaughterHouseSaveableData.animalTimers ??= [];
        timers.Clear();
        // Goes by the scene rather than the two lists, so inactive animals keep their timers and
        // those that are gone drop out. One with an id whose countdown never started is stored as
        // 0 and not ready, which a load treats as no time to resume.
        foreach (var animal in Scene.All<SlaughterAnimal>(includeInactive: true))
        {
            if (animal.itemsSavingProps is { itemUniqueId: >= 0 } record)
            {
                timers.Add(new(record.itemUniqueId, animal.GetRemainingReadySeconds(), animal.IsReadyForSlaughter));
            }
        }
    }

    /// <summary>The area guides only an owner: before the purchase it counts as done, and the purchase opens it once.</summary>
    private void SyncTutorialAreaWithOwnership()
    {
        if (GameTutorialManager.instance.Live() is not { } tutorial
            || tutorial.tutorialAreas.FirstOrDefault(area => area.areadId == TutorialAreaId) is not { } area)
        {
            return;
        }

        var record = slaughterHouseSaveableData;
        if (!IsPurchased)
        {
            // Cleared while unowned, so that the purchase gets past the check below and opens the
            // area.
            record.slaughterTutorialStarted = false;
            if (!area.areaTutorialComplete)
            {
                area.areaTutorialComplete = true;
                if (tutorial.currentArea == area)
                {
                    tutorial.CheckToDisplayTutorial();
                }
            }

            return;
        }

        // On a load after the purchase this is already set, and the area's progress is left as it
        // stands.
        if (record.slaughterTutorialStarted)
        {
            return;
        }

        record.slaughterTutorialStarted = true;
        area.areaTutorialComplete = false;
        area.canShowAreaTutorial = true;
        tutorial.isTutorialComplete = false;
        tutorial.CheckToDisplayTutorial();
    }

    private void WatchReadyAnimals()
    {
        // An empty list returns without moving the next check on, so the first animal to become
        // ready needn't wait out an interval.
        if (animalsReadyForSlaughter.Count == 0 || Time.Now < nextReadyCheck)
        {
            return;
        }

        nextReadyCheck = Time.Now + WatchInterval;
        if (animalsReadyForSlaughter.Find(animal => animal.Exists()) is { } first)
        {
            PointTutorialStepAt(ToPadTaskId, PickReadySubTaskId, first);
            CompleteTutorialSubTask(ToPadTaskId, WaitReadySubTaskId);
        }
    }

    private void WatchStore()
    {
        if (!GameTutorialManager.instance.Exists() || !UIController.instance.Exists() || Time.Now < nextStoreCheck)
        {
            return;
        }

        nextStoreCheck = Time.Now + WatchInterval;
        var tutorial = GameTutorialManager.instance;
        if (tutorial.currentArea?.areadId != TutorialAreaId)
        {
            return;
        }

        var store = UIController.instance;
        if (store.currentCategory == CategoryName.SlaughterHouse && store.currentSubCatId == 0)
        {
            CompleteTutorialSubTask(OrderTaskId, MeatCategorySubTaskId);
        }

        // Steps are saved by task, so an animal whose placing was saved in the pen, but not the step, would leave it open for good.
        var (task, step) = PlacingStep(TutorialAnimalSubCatId, TutorialAnimalItemId);
        // Once the placing step is complete, neither the pen check nor the cash grant below runs.
        if (Tutorial.IsComplete(TutorialAreaId, task, step))
        {
            return;
        }

        if (animalsAwaitingSlaughter.Count + animalsReadyForSlaughter.Count > 0)
        {
            CompleteTutorialSubTask(task, step);
        }
        else if (!HasAnyAnimal())
        {
            // Whoever spent the grant on something else would be stuck in the tutorial, with the sell button gone.
            GrantAnimalFundsIfShort();
        }
    }

    /// <summary>
    /// Counts an animal still on its way: boxes being spawned, or a box of this category not yet
    /// unpacked. Without these, cash would be granted again between the order and the placing.
    /// </summary>
    private static bool HasAnyAnimal() =>
        BoxManager.instance.isSpawningBoxes
        || Scene.All<SlaughterAnimal>().Count > 0
        || Scene.All<Box>().Exists(box => box.itemData?.mainCatID == CategoryName.SlaughterHouse);
}
