namespace Tollbridge.Tools;

/// <summary>Shortcuts that set up the duck farm of a running game, for nothing and without playing. What they make is saved.</summary>
public static class DuckFarmSetUp
{
    public static DuckFarmManager Farm => DuckFarmManager.Instance ?? throw new PlayException("The ranch has no duck farm.");

    /// <summary>Buys the farm as though the hen house were ready and the player could pay.</summary>
    public static DuckFarmManager Buy()
    {
        Farm.data.purchased = true;
        Farm.RefreshPurchaseDisplay();
        return Farm;
    }

    /// <summary>The farm bought and its three machines on their bays.</summary>
    public static DuckFarmManager Equip()
    {
        Buy();
        PlaceMachines();
        return Farm;
    }

    /// <summary>The farm bought, its three machines on their bays, a full coop and a full feeder.</summary>
    public static void Fill()
    {
        Equip();
        AddDucks(Farm.config.maxDucks);
        Feed(Farm.config.feedCapacity);
    }

    /// <summary>A new duck-farm item in the player's hands, as if its delivery box had just been opened.</summary>
    public static T Unpack<T>(Article article) where T : DuckFarmItem
    {
        Box.Unpack(Driver.ItemOf(article));
        return Hands.Holding<T>() ?? throw new PlayException($"No {typeof(T).Name} in the hands.");
    }

    /// <summary>Stands each machine on its bay.</summary>
    public static void PlaceMachines(params Article[] machines)
    {
        foreach (var article in machines.Length > 0 ? machines : [Economy.Articles.DuckFeeder, Economy.Articles.DuckEggWasher, Economy.Articles.DuckEggPacker])
        {
            if (!Farm.PlaceMachine(Unpack<DuckMachine>(article)))
            {
                throw new PlayException($"{article.Name} could not be placed.");
            }
        }
    }

    /// <summary>Puts ducks in the coop.</summary>
    public static List<DuckActor> AddDucks(int count)
    {
        List<DuckActor> ducks = [];
        for (int i = 0; i < count; i++)
        {
            var duck = Unpack<DuckActor>(Economy.Articles.Duck);
            if (!Farm.PlaceDuck(duck))
            {
                throw new PlayException("The coop took no more ducks.");
            }

            ducks.Add(duck);
        }

        return ducks;
    }

    /// <summary>Fills the feeder as a poured bag would, at once.</summary>
    public static void Feed(int units)
    {
        Farm.data.feed = Math.Min(Farm.config.feedCapacity, Farm.data.feed + units);
        foreach (var heap in Farm.feedContents)
        {
            heap.Active = Farm.data.feed > 0;
        }
    }
}
