/*
 * Works out the animals' part of the time away on saved records in memory, in steps that take a
 * Run and return whether they changed anything. The steps hand work to one another through flags
 * in those records: food makes an animal ready and empties its trough, a worker's visit clears the
 * readiness, and after that a feed box can fill the troughs again. Work is paid for in seconds
 * from the Budget that the caller passes in, and is counted in the run's report. The public
 * refills touch the records alone and leave the spending and counting to their caller.
 */
namespace Tollbridge.Game;

// The animals: hens lay, cows and sheep and goats eat and get ready, the milkmen and shearers work, the feeder refills the troughs.
// Each kind keeps its own fields of the saved record and its own tank, trough file and worker's time, so the rules below go by
// kind case by case: a cow is ready to milk, a sheep to shear, and a goat eats from the troughs of its pen.
public static partial class OfflineFarmRules
{
    /// <summary>
    /// Boxes that one sheep may have standing. A sheep that has reached this count is not shorn and
    /// stays ready, so its next feed waits too.
    /// </summary>
    private const int MostWoolBoxes = 5;
    private const string WoolBox = "WoolPackedBox";

    /// <summary>The first record of the ids, in order, that is the only one with its id.</summary>
    public static ItemSavingProps? FindFeed(OfflineFarmCheckpoint checkpoint, PurchasedItemsData items, List<int>? ids)
    {
        // Id 0 counts as a real id only in checkpoints older than the current version; negative
        // ids are skipped in both.
        int lowest = checkpoint.version >= OfflineFarmManager.CheckpointVersion ? 1 : 0;
        foreach (int id in ids ?? [])
        {
            if (id < lowest)
            {
                continue;
            }

            // Two matches are enough to tell that an id is shared, and a shared id is passed over
            // rather than guessed at. With ids 4 and 7, where two items have 4 and one has 7, the
            // item with 7 is returned.
            var matches = items.savedItems.Where(item => item is not null && ItemId(checkpoint, item) == id).Take(2).ToList();
            if (matches.Count == 1)
            {
                return matches[0];
            }
        }

        return null;
    }

    /// <summary>One feed box fills every trough of the kind, once all of them are empty and no animal is still waiting.</summary>
    public static bool Refill(OfflineFarmCheckpoint checkpoint, PurchasedItemsData items, FoodContainerSaveData? food, MachinesType type, List<int>? boxes)
    {
        var animals = items.savedItems.Where(item => item is { isPlacedRight: true } && item.assemblyType == type).ToList();
        // One animal still waiting to be milked or shorn holds back the feed for its whole kind.
        if (animals.Count == 0 || animals.Any(animal => IsReady(animal)) || food?.containers is not { } containers)
        {
            return false;
        }

        // Only troughs at the stations of placed animals count: a trough without an animal neither
        // blocks the refill nor gets food from it.
        var stations = animals.Select(animal => animal.milkExtractMachineID).ToHashSet();
        var troughs = containers.Where(trough => trough is not null && trough.mammalType == type && stations.Contains(trough.cowConnectionID)).ToList();
        // The search for a box comes last, and nothing is changed before every test has passed.
        // With three troughs and food left in one of them, no box is used.
        if (troughs.Count == 0 || troughs.Any(trough => !trough.isContainerEmpty) || FindFeed(checkpoint, items, boxes) is not { } feed)
        {
            return false;
        }

        items.savedItems.Remove(feed);
        troughs.ForEach(trough => trough.SetFull(true));
        return true;
    }

    /// <summary>
    /// As for cows and sheep, one box fills all the troughs at once, but goats are matched to
    /// troughs by the pen that their slot belongs to, not by a station.
    /// </summary>
    public static bool RefillGoats(OfflineFarmCheckpoint checkpoint, PurchasedItemsData items, OfflineFarmWork? work)
    {
        var goats = items.savedItems.Where(item => item is { isPlacedRight: true, assemblyType: MachinesType.Goat }).ToList();
        if (goats.Count == 0 || goats.Any(goat => goat.isMilkIsReady) || work?.goatFood?.containers is not { } containers)
        {
            return false;
        }

        var linked = containers.Where(trough => trough is { cowConnectionID: >= 0 }).ToList();
        var pens = goats.Select(goat => MammalsHouseManager.PenOfSlot(goat.milkCupID)).ToHashSet();
        var troughs = linked.Where(trough => pens.Contains(trough.cowConnectionID)).ToList();
        // The test for a full trough covers every linked one, even in a pen without goats; the
        // test for empty ones covers only the pens that have goats.
        if (linked.Any(trough => trough.isContainerFull) || troughs.Count == 0 || troughs.Any(trough => !trough.isContainerEmpty)
            || FindFeed(checkpoint, items, checkpoint.goatFeed) is not { } feed)
        {
            return false;
        }

        items.savedItems.Remove(feed);
        troughs.ForEach(trough => trough.SetFull(true));
        return true;
    }

    /// <summary>
    /// Sheep carry their readiness in a field of their own; other kinds share the milk flag.
    /// </summary>
    private static bool IsReady(ItemSavingProps animal) => animal.assemblyType == MachinesType.Sheep ? animal.needsTrimming : animal.isMilkIsReady;

    private static void Empty(FoodContainerData trough) => trough.SetFull(false);

    /// <summary>A hen whose trough has food lays, unless her last egg still waits for the packer.</summary>
    private static bool LayEggs(Run run)
    {
        if (run.birdFood?.containers is not { } troughs || run.work?.cages?.cagePointsSave is not { } places)
        {
            return false;
        }

        bool changed = false;
        foreach (var trough in troughs.Where(trough => trough is { isContainerEmpty: false, cowConnectionID: >= 0 }))
        {
            int laid = 0;
            // An egg still waiting keeps a hen out, so a hen adds at most one egg until her count
            // is back to zero.
            foreach (var hen in places.Where(place => place is { isOccupied: true, offlineEggs: 0 } && place.cageID == trough.cowConnectionID))
            {
                hen.offlineEggs = 1;
                laid++;
            }

            // Food is eaten only if some hen laid. Of four hens with one egg waiting, three lay
            // and the trough is emptied; with four eggs waiting, the food stays for a later step.
            if (laid > 0)
            {
                run.report.eggs += laid;
                Empty(trough);
                changed = true;
            }
        }

        return changed;
    }

    /// <summary>A cow or sheep whose trough has food eats it, and is ready to be milked or shorn.</summary>
    private static bool FeedMammals(Run run)
    {
        bool changed = false;
        foreach (var trough in run.food?.containers ?? [])
        {
            if (trough is not { isContainerEmpty: false })
            {
                continue;
            }

            // The station and the kind must both match, and the first such animal is the one that
            // eats.
            var animal = run.Records.Find(item => item is { isPlacedRight: true } && item.assemblyType == trough.mammalType
                && item.milkExtractMachineID == trough.cowConnectionID);
            if (animal?.assemblyType == MachinesType.Sheep && !animal.needsTrimming)
            {
                (animal.needsTrimming, animal.isTrimmed) = (true, false);
                run.report.woolReady++;
            }
            else if (animal?.assemblyType == MachinesType.MilkExtract && !animal.isMilkIsReady)
            {
                animal.isMilkIsReady = true;
                run.report.milkReady++;
            }
            else
            {
                // No animal at this trough, or one that is ready already: the food is left in
                // place.
                continue;
            }

            Empty(trough);
            changed = true;
        }

        return changed;
    }

    /// <summary>A pen's goats share a trough: they all get ready from one feed.</summary>
    private static bool FeedGoats(Run run)
    {
        bool changed = false;
        foreach (var trough in run.work?.goatFood?.containers ?? [])
        {
            if (trough is not { isContainerEmpty: false, cowConnectionID: >= 0 })
            {
                continue;
            }

            var goats = run.Records.Where(item => item is { isPlacedRight: true, assemblyType: MachinesType.Goat }
                && MammalsHouseManager.PenOfSlot(item.milkCupID) == trough.cowConnectionID).ToList();
            // A pen without placed goats keeps its food.
            if (goats.Count == 0)
            {
                continue;
            }

            foreach (var goat in goats.Where(goat => !goat.isMilkIsReady))
            {
                // Only goats that turn ready are counted: three goats with one ready already add
                // two.
                goat.isMilkIsReady = true;
                run.report.milkReady++;
            }

            Empty(trough);
            changed = true;
        }

        return changed;
    }

    /// <summary>
    /// Each job is paid from its own worker's seconds, and only when it is done. An animal whose
    /// job cannot be done keeps its flag and is tried again at the next call.
    /// </summary>
    private static bool MilkAndShear(Run run, bool firstStep, Budget budget)
    {
        var (checkpoint, report) = (run.checkpoint, run.report);
        bool changed = false;
        foreach (var item in run.Records.ToArray())
        {
            if (item is not { isPlacedRight: true })
            {
                continue;
            }

            switch (item.assemblyType)
            {
                case MachinesType.MilkExtract when item.isMilkIsReady:
                    // A cow that the checkpoint lists at a milking station is milked in the first
                    // step at no cost, even when the milker has no time left.
                    bool atStation = firstStep && checkpoint.milkingStations.Contains(ItemId(checkpoint, item));
                    // Pour must stay the last test, since it changes the tank: tried earlier, it
                    // could add milk from a cow that is then not marked as milked.
                    if ((budget.milk >= WorkSeconds || atStation) && Pour(run.milk?.containerData, checkpoint.milkPerCow, checkpoint.milkCapacity))
                    {
                        (item.isMilkIsReady, item.assignToEmployee) = (false, false);
                        report.milkCollected++;
                        budget.milk -= atStation ? 0 : WorkSeconds;
                        changed = true;
                    }

                    break;
                case MachinesType.Goat when item.isMilkIsReady:
                    if (budget.goat >= GoatMilkSeconds && Pour(run.work?.goatMilk?.containerData, checkpoint.goatMilkPerGoat, checkpoint.goatMilkCapacity))
                    {
                        (item.isMilkIsReady, item.assignToEmployee) = (false, false);
                        report.milkCollected++;
                        budget.goat -= GoatMilkSeconds;
                        changed = true;
                    }

                    break;
                case MachinesType.Sheep when item.needsTrimming:
                    if (budget.shear >= WorkSeconds && run.orders?.packeditems is { } packed && item.sheepSpawnWoolBoxesCount < MostWoolBoxes)
                    {
                        (item.needsTrimming, item.isTrimmed, item.assignToEmployee) = (false, true, false);
                        item.sheepSpawnWoolBoxesCount++;
                        // A sheep with cup id 0 packs the plain name, and one with id 2 packs
                        // "WoolPackedBox2".
                        packed.Add(item.milkCupID == 0 ? WoolBox : WoolBox + item.milkCupID);
                        report.woolBoxes++;
                        budget.shear -= WorkSeconds;
                        changed = true;
                    }

                    break;
            }
        }

        return changed;
    }

    /// <summary>One milking into a tank, when the tank has room for it.</summary>
    private static bool Pour(BigMilkContainerData? tank, float amount, float capacity)
    {
        // A milking goes in whole or not at all. With a capacity of 100 and 10 a milking, a tank
        // at 95 refuses and stays at 95, while one at 90 takes it and is marked full.
        if (tank is null || amount <= 0 || tank.currentMilkAmount + amount > capacity)
        {
            return false;
        }

        tank.currentMilkAmount += amount;
        tank.isContainerEmpty = false;
        tank.isContainerFull = tank.currentMilkAmount >= capacity;
        return true;
    }

    /// <summary>
    /// Cows, sheep, goats and birds draw on the same feeder time in that order, so with time for a
    /// single box the cows come first.
    /// </summary>
    private static bool Refill(Run run, Budget budget)
    {
        var (checkpoint, items, report) = (run.checkpoint, run.items, run.report);
        bool changed = false;
        if (run.food?.containers is not null && budget.feeder >= WorkSeconds)
        {
            if (checkpoint.cowFeeder && Refill(checkpoint, items, run.food, MachinesType.MilkExtract, checkpoint.cowFeed))
            {
                changed = Spend();
            }

            // The time is tested again because the cows may just have spent it.
            if (budget.feeder >= WorkSeconds && checkpoint.sheepFeeder && Refill(checkpoint, items, run.food, MachinesType.Sheep, checkpoint.sheepFeed))
            {
                changed = Spend();
            }
        }

        if (budget.feeder >= WorkSeconds && checkpoint.goatFeeder && RefillGoats(checkpoint, items, run.work))
        {
            changed = Spend();
        }

        if (run.birdFood?.containers is { } troughs && run.work?.cages?.cagePointsSave is { } places)
        {
            foreach (var trough in troughs)
            {
                if (budget.feeder < WorkSeconds)
                {
                    break;
                }

                // For a missing trough the id compared is null, which equals no cage, so the list
                // is empty.
                var hens = places.Where(place => place is { isOccupied: true } && place.cageID == trough?.cowConnectionID).ToList();
                // Birds use one box for each trough, not one for the whole kind, and a trough
                // waits until none of its hens has an egg left.
                if (trough is { isContainerEmpty: true } && checkpoint.chickenFeeders?.Contains(trough.cowConnectionID) == true
                    && hens.Count > 0 && hens.All(hen => hen.offlineEggs == 0) && FindFeed(checkpoint, items, checkpoint.chickenFeed) is { } feed)
                {
                    items.savedItems.Remove(feed);
                    trough.SetFull(true);
                    changed = Spend();
                }
            }
        }

        return changed;

        // Callers test the time first, which keeps the budget from going below zero. The result is
        // always true, so that it can be assigned to the changed flag.
        bool Spend()
        {
            report.feedBoxes++;
            budget.feeder -= WorkSeconds;
            return true;
        }
    }
}
