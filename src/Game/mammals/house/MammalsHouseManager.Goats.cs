/*
 * Ties each goat to a pen, and each pen to one trough and its screens. Placing a goat links the
 * pen's trough, and selling the last one unlinks it. A feeding starts the troughs of the pens that
 * have goats; a trough that has filled calls GoatPenStartEating with its pen's id. LoadGoatData
 * must finish before goats activate pens by themselves or anything is saved, and isGoatDataReady
 * marks that point.
 */
namespace Tollbridge.Game;

// The goat line: its pens, their meals and screens, and its load and save.
public partial class MammalsHouseManager
{
    public const int GoatsPerPen = 4;
    public const int GoatPenCount = 8;

    private const string GoatFoodFile = "_goatFoodContainersData";
    private const string GoatBigMilkFile = "_goatBigMilkContainerData";

    public List<GoatPen> goatPens = [];
    public List<ContainerID> goatContainerObjects = [];
    public List<ScreenStatus> goatScreens = [];
    public BigMilkContainer goatBigMilkContainer = null!;

    /// <summary>Seconds the cups stay on a goat.</summary>
    public float goatMilkExtractDuration = 10;

    /// <summary>
    /// Holds the troughs' own containerRef objects, so their changes show here without copying.
    /// Filled by LoadGoatData.
    /// </summary>
    public List<FoodContainer> goatContainers = [];

    /// <summary>Every placed goat station.</summary>
    public List<SceneObject> goats = [];
    public bool isGoatDataReady;

    /// <summary>
    /// Whole-number division: slots 0 to 3 give pen 0, slot 7 gives pen 1 and slot 31 gives pen 7.
    /// </summary>
    public static int PenOfSlot(int slotID) => slotID / GoatsPerPen;

    public GoatPen? FindGoatPen(int penID) => goatPens.Find(pen => pen.penID == penID);

    /// <summary>Fills the list with the pen's goats, the newest first.</summary>
    public void GetGoatsInPen(int penID, List<GoatMilkMachine> result)
    {
        result.Clear();
        for (int i = goats.Count - 1; i >= 0; i--)
        {
            var goat = goats[i].Require<GoatMilkMachine>();
            if (goat.PenID == penID)
            {
                result.Add(goat);
            }
        }
    }

    /// <summary>
    /// Runs for every goat, not just a pen's first. Linking again only writes the same values.
    /// </summary>
    public void OnGoatPlaced(GoatMilkMachine goat)
    {
        ActivateGoatPen(goat.PenID);
        RefreshGoatPenScreen(goat.PenID);
    }

    public void OnGoatLoaded(GoatMilkMachine goat)
    {
        SnapGoatToSlot(goat);
        // During loading only the pose is set. LoadGoatData links the pens and draws the screens
        // later, and its Adopt calls would overwrite a link made now.
        if (isGoatDataReady)
        {
            OnGoatPlaced(goat);
        }
    }

    public void OnGoatSold(GoatMilkMachine goat)
    {
        var pen = FindGoatPen(goat.PenID);
        if (!pen.Exists())
        {
            return;
        }

        // The goat must leave before HasGoats is asked, or the last one sold would keep the trough
        // linked.
        pen.Release(goat);
        if (!pen.HasGoats())
        {
            // A new record is empty and unlinked, so the leftover feed goes and the trough drops
            // out of the save.
            pen.container.Adopt(new());
        }

        RefreshGoatPenScreen(pen.penID);
    }

    public void RefreshGoatPenScreen(int penID)
    {
        var penGoats = FindGoatPen(penID)?.Goats() ?? [];
        // The first match wins: with one goat eating and another ready for milking, the screen
        // shows stableCow. A pen without goats gets a blank screen.
        var picture = penGoats.Count == 0 ? null
            : penGoats.Exists(goat => goat.goatAnimal.IsEating) ? stableCow
            : penGoats.Exists(goat => goat.itemsSavingProps.isMilkIsReady) ? milkReady
            : needFood;
        ShowOnScreens(goatScreens, penID, picture);
    }

    public void GoatPenStartEating(int penID)
    {
        // A copy: each goat refreshes the screen, which refills the pen's own list.
        foreach (var goat in FindGoatPen(penID)?.Goats().ToArray() ?? [])
        {
            goat.goatAnimal.StartEating();
        }
    }

    public bool CanFeedGoats(out string message)
    {
        message = WhyGoatsCannotBeFed() ?? "";
        // An empty message means yes, so every reason for refusing must have some text.
        return message.Length == 0;
    }

    public void RefillTheFoodInActiveGoatFoodContainers()
    {
        foreach (var pen in goatPens.Where(pen => pen.HasGoats()))
        {
            pen.container.StartRefill();
        }
    }

    public Steps LoadGoatData()
    {
        // The order counts. Adopt resets each link to the saved one, so pens with goats are linked
        // afterwards, and the replay comes last because it skips unlinked troughs.
        goatContainers = LoadTroughs(goatContainerObjects, GoatFoodFile);
        foreach (var pen in goatPens.Where(pen => pen.HasGoats()))
        {
            ActivateGoatPen(pen.penID);
        }

        ReplayInterruptedMeals(goatContainerObjects);
        yield return Wait.Frame;

        goatBigMilkContainer.smoothDrain = true;
        goatBigMilkContainer.Load(GoatBigMilkFile);
        yield return Wait.Frame;

        yield return Wait.For(LoadGoatCans());
        goatPens.ForEach(pen => RefreshGoatPenScreen(pen.penID));
        isGoatDataReady = true;
        GameController.instance.AddSavingAction(SaveGoatData);
    }

    public void SaveGoatData()
    {
        if (isGoatDataReady)
        {
            SaveTroughs(goatContainerObjects, GoatFoodFile);
            goatBigMilkContainer.Save(GoatBigMilkFile);
            SaveGoatCans();
        }
    }

    private static void SnapGoatToSlot(GoatMilkMachine goat)
    {
        // Inactive slots are searched too, and the last match is used. Without a match the goat
        // keeps its pose.
        var slot = Scene.All<PlaceablePosition>(includeInactive: true)
            .LastOrDefault(slot => slot.type == MachinesType.Goat && slot.cageID == goat.CageID);
        if (slot.Exists())
        {
            goat.Owner.SetPose(slot.fixPosition, slot.fixRotation);
            // The record gets the same pose as the object, so the two agree when the goat is
            // saved.
            goat.itemsSavingProps.itemPosition = slot.fixPosition;
            goat.itemsSavingProps.itemRotation = slot.fixRotation;
        }
    }

    /// <summary>
    /// The pen's id becomes the trough's cowConnectionID, which comes back in GoatPenStartEating.
    /// </summary>
    private void ActivateGoatPen(int penID) => FindGoatPen(penID)?.container.Link(penID);

    private string? WhyGoatsCannotBeFed()
    {
        foreach (var goat in goatPens.SelectMany(pen => pen.Goats()))
        {
            if (goat.goatAnimal.IsEating)
            {
                return "Wait Until The Goats Finish Eating !";
            }

            if (goat.itemsSavingProps.isMilkIsReady)
            {
                return "Extract All Goats Milk First !";
            }
        }

        if (goats.Count == 0)
        {
            return "Place The Goats First !";
        }

        // A trough counts as full from the start of filling until it has drained, so this also
        // refuses while feed is still pouring and no goat eats yet.
        return goatContainers.Exists(entry => entry.data.isContainerFull) ? "Empty The Food Containers First !" : null;
    }
}
