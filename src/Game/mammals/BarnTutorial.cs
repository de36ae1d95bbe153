namespace Tollbridge.Game;

/// <summary>One step of the guided tutorial that happens in the barn.</summary>
internal readonly record struct BarnStep(string Area, string Task, string SubTask)
{
    public bool IsDone => Tutorial.IsComplete(Area, Task, SubTask);

    /// <summary>The step is the one on screen.</summary>
    public bool IsShown => TutorialWorldHighlight.IsTutorialStepActive(Area, SubTask);

    public void Report() => Tutorial.ReportOnce(Area, Task, SubTask);
}

/// <summary>The tutorial as the barn sees it: the steps it reports and the gates it keeps.</summary>
internal static class BarnTutorial
{
    public const string FirstAnimalArea = "Bank_Item";
    public const string DairySetUpArea = "Ware_Item_1";
    public const string MilkingArea = "MilkMach_Int";
    public const string FirstCanArea = "PickMilk_Btl";
    public const string FirstDeliveryArea = "Del_Order";

    /// <summary>What a refused act says, which a hover that foresees the refusal says too.</summary>
    public const string FollowInstructions = "Follow Tutorial Instructions !";

    /// <summary>Seconds between two looks at whether a thing should glow.</summary>
    public const float HighlightInterval = 0.25f;

    public static BarnStep BuyHouse => new("Bank", "Bank_Purchase", "BS_Purchase");
    public static BarnStep PickUpCow => new(FirstAnimalArea, "B1Place_Racks_0_0", "B1_Racks_0_0");
    public static BarnStep UnloadCowFeed => new(FirstAnimalArea, "B1Place_Products_0_0", "B1PlaceIns_Products_0_0");
    public static BarnStep TakeCups => new(MilkingArea, "MilkMachT_Int", "MilkMachiS1_Int");
    public static BarnStep StartMilking => new(MilkingArea, "MilkMachT_Int", "MilkMachiS2_Int");
    public static BarnStep FinishMilking => new(MilkingArea, "MilkMachT_Int", "MilkMachiS3_Int");
    public static BarnStep StartFiller => new(FirstCanArea, "PickMilkT_Btl", "PickMilkS_Btl");
    public static BarnStep WaitForCan => new(FirstCanArea, "PickMilkT_Btl", "PickMilkS_Btl_1");
    public static BarnStep PourCan => new(FirstCanArea, "PickMilkT_Btl", "PlaceMilkS_Btl");
    public static BarnStep ReturnCan => new(FirstCanArea, "PlaceEmpMilkT_Btl", "PlaceEmpMilkS_Btl");

    public static bool IsFinished => GameTutorialManager.instance?.isTutorialComplete ?? true;

    /// <summary>Cows and sheep may be handled while the first cow is being set up, and again once the cups have been taken.</summary>
    public static bool AllowsAnimals => TakeCups.IsDone || !IsAreaDone(FirstAnimalArea);

    /// <summary>
    /// Until the first can is poured, a restart begins its lesson again from the tank: the milk of a can that is filling, waiting or
    /// carried is saved in the tank, and neither that can nor the boxes that it would make are saved. From the pour on, the milk is
    /// the line's and is saved as the line's.
    /// </summary>
    public static bool FirstCanStartsOver => !PourCan.IsDone;

    public static bool IsAreaDone(string area) => Tutorial.IsComplete(area);

    public static bool IsFirstAnimalTaskDone(string task) => Tutorial.IsComplete(FirstAnimalArea, task);

    /// <summary>A step of placing a bought thing: its ids end in the thing's category, sub-category and item.</summary>
    public static BarnStep PlacementStep(string prefix, ItemSavingProps record)
    {
        var item = CatalogueId.Of(record);
        return new(FirstAnimalArea, "B1Place_" + item, prefix + item);
    }

    /// <summary>Sends the player back to the tutorial unless the act is allowed.</summary>
    public static bool RefusesUnless(bool allowed) => Refusal.If(!allowed, FollowInstructions);
}
