namespace Tollbridge.Tools;

/// <summary>
/// A ranch part way through level 12, as a player who has come this far would have it: the barn full, the dairy lines working,
/// the storage room bought, the store open and staffed, the objectives done up to the hen house's, and money put by, but no hen house,
/// duck farm or slaughter house yet. It is where the late game starts, to be played on by hand.
/// </summary>
public static class LateRanch
{
    public const int Level = 12;

    /// <summary>Enough for the three buildings and a first round of what goes in them.</summary>
    public const int Cash = 40_000;

    /// <summary>What is still wanted for level 13, so that an hour of playing reaches it.</summary>
    public const int XpShort = 600;

    /// <summary>The chain of objectives waits here, at the first of the buildings that the ranch has yet to buy.</summary>
    public const string NextObjective = "obj_hen_house";

    public static Playtest Start(int seed = 1, string? dataFolder = null)
    {
        var game = new Playtest(level: Level, cash: Cash, seed: seed, dataFolder: dataFolder);
        BarnSetUp.Fill();
        WarehouseManager.instance.OnPurchaseWarehouse();
        Dairy.BuildAll();
        StorageRoomManager.instance.OnPurchaseStorageRoom();
        game.OpenStore(boxesPerShelf: 2);
        StaffOffice.FillEveryWorkplace();
        BarnSetUp.FeedAll();
        game.Player.playerXP = LevelManager.GetLeveRequiredXPs(Level) - XpShort;
        game.Player.playerCash = Cash;
        game.StandAt(RanchMap.Yard.Position);
        game.Seconds(3);

        // Set up with the chain done, so that no reward came of it; the restart goes on with the objectives that it has open.
        GameObjectiveManager.instance.objectiveData = Playtest.ObjectivesDoneBefore(NextObjective);
        game.Restart();
        return game;
    }
}

public sealed class LateRanchVerb : IVerb
{
    public string Usage => "late-ranch --data-dir DIR";

    public int Run(Arguments arguments)
    {
        var folder = FullRanch.FreshFolder(arguments);

        using (var game = LateRanch.Start(dataFolder: folder))
        {
            Console.WriteLine($"level {game.Player.playerLevel}, {game.Player.playerXP} XP, ${game.Player.playerCash}");
        }

        Console.WriteLine($"./play --data-dir {folder}");
        return 0;
    }
}
