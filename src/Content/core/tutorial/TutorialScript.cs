/*
 * Builds the tutorial as plain data: areas hold tasks, tasks hold steps, and nothing here runs or
 * advances them. Areas puts the whole list together from two kinds of step. Go makes a step in the
 * world, whose lead is a function that finds its target only when asked. Overlay makes a step on
 * the screen, which Say, Press, OpenComputer and Store then adapt. Unbox, Place and Fill turn one
 * article into a whole task, with ids made from its Identity. Ids and list order tie this data to
 * the rules, the store and the saves, so renaming or reordering is not just a change of text.
 */
using static Tollbridge.Content.Economy;

namespace Tollbridge.Content;

/// <summary>The buttons that the tutorial points at, besides those of the store's catalogue.</summary>
public sealed record TutorialButtons(SceneObject ComputerButton, SceneObject StoreTab, SceneObject BuyButton, SceneObject ClearCartButton, SceneObject OrdersButton);

/// <summary>
/// The tutorial, from an empty ranch to the first paid van. The ids are what the rules report and ask about, and saves match the
/// areas by position. Steps are not saved, so whatever cannot be done twice is the last step of its task.
/// </summary>
public static class TutorialScript
{
    public const string Farewell =
        "The van pays when it arrives. Keep feeding, milking and filling orders. The computer in the warehouse sells all you need.";

    /// <summary>
    /// Reaches the player through EndingWith, which puts it on the slaughter house's area, the last
    /// in the list.
    /// </summary>
    public const string SlaughterFarewell =
        "Vans order the meat boxes like any other. More yaks and pigs are on the computer, under Slaughter House.";

    /// <summary>
    /// Builds new objects at each call, so a caller may change what it gets without touching
    /// another caller's list. A new area belongs at the end. Counting from 0, Parcel_Collection is
    /// at 9 and the slaughter house at 13; an area put in before them would move them to 10 and 14,
    /// and an older save would then give its progress to the wrong areas.
    /// </summary>
    public static AreaTutorials[] Areas(TutorialButtons buttons) =>
    [
        Area("Bank", Welcome(), Task("Bank_Purchase",
            Go("BS_Purchase", "A home for the animals",
                "Walk up to the sign and click it to buy the Mammals House, your barn.", TutorialLeads.BarnBarrier))),
        Area("Bank_Item",
            BarnOrder(buttons),
            Unbox(Articles.Cow), Place(Articles.Cow, "Take her into the barn, aim at the floor of the stall under the arrow and click."),
            Unbox(Articles.CowFeedStation), Place(Articles.CowFeedStation, "Take it into the barn, aim at the floor where it glows and click."),
            Unbox(Articles.CowFood),
            Fill(Articles.CowFood, "Carry it to the feed station and click. It fills every cow's trough.", Articles.CowFeedStation)),
        Area("WareHouse_Unlock", Task("WareHouse_Purchase",
            Go("WareHouse_P", "A place for the dairy",
                "While she eats, cross the yard and click the sign to buy the warehouse.", TutorialLeads.WarehouseBarrier))),
        Area("Ware_Item",
            DairyOrder(buttons),
            Unbox(Articles.MilkIntake), Place(Articles.MilkIntake, "Take it into the warehouse, aim at the floor where it glows and click."),
            Unbox(Articles.Chiller), Place(Articles.Chiller, "It cools the fresh milk. Click its glowing place, next to the intake."),
            Unbox(Articles.Centrifuge), Place(Articles.Centrifuge, "It spins the milk clean. Click its glowing place in the line."),
            Unbox(Articles.Boiler), Place(Articles.Boiler, "It pasteurises the milk. Click its glowing place in the line.")),
        Area("Ware_Item_1",
            Place(Articles.Chiller, "The second chiller cools the boiled milk. Click its glowing place.", endOfLine: true),
            Unbox(Articles.BottleFiller), Place(Articles.BottleFiller, "It bottles the milk. Click its glowing place in the line."),
            Unbox(Articles.MilkPacker), Place(Articles.MilkPacker, "It boxes the bottles. Click its glowing place to finish the line."),
            Unbox(Articles.Bottles), Fill(Articles.Bottles, "Carry them to the bottle filler and click it.", Articles.BottleFiller),
            Unbox(Articles.PackingBoxes), Fill(Articles.PackingBoxes, "Carry them to the packer and click it.", Articles.MilkPacker)),
        Area("MilkMach_Int", Task("MilkMachT_Int",
            Go("MilkMachiS1_Int", "Milking time", "Your cow is ready. Click the milking cups beside her stall.", TutorialLeads.Cups),
            Go("MilkMachiS2_Int", "Milking time", "Click the cow to put the cups on.", TutorialLeads.CowToMilk),
            Go("MilkMachiS3_Int", "Milking time", "Wait while her milk runs into the tank.", TutorialLeads.Nowhere))),
        Area("PickMilk_Btl", Task("PickMilkT_Btl",
            Go("PickMilkS_Btl", "The first can", "Click the can filler to fill a can.", TutorialLeads.CanFiller),
            Go("PickMilkS_Btl_1", "The first can", "Wait a moment while the can fills.", TutorialLeads.Nowhere),
            Go("PlaceEmpMilkS_Btl_J", "The first can", "Click the full can to pick it up.", TutorialLeads.FullCan),
            Go("PlaceMilkS_Btl", "The first can", "Carry it to the warehouse and click the milk intake.", TutorialLeads.Intake)),
            Task("PlaceEmpMilkT_Btl",
                Go("PlaceEmpMilkS_Btl", "The first can", "Take the empty can back to the barn and click the can belt.", TutorialLeads.CanBelt))),
        Area("Plc_Order", Task("PlcT_Order",
            Press("B1_Open_Orders_Plc", "", "Your milk is being bottled. Press O to see who wants to buy it.", buttons.OrdersButton),
            Go("B1_Accept_Plc", "The first order", "Accept an order.", TutorialLeads.Nowhere))),
        Area("Del_Order", Task("DelT_Order",
            Go("DelS_Order", "The first order", "Click the box of milk at the end of the line.", TutorialLeads.PackedBox),
            Go("DelS1_Order", "The first order", "Carry it to the open van and click to throw it in.", TutorialLeads.Van))),

        // The rules ask about these, but there is nothing to teach in them.
        Passed("Parcel_Collection"),
        Passed("SuperStore"),
        Passed("Order_Tut"),
        Passed("Open_Bank"),

        // Opened by the purchase of the slaughter house, and done before the player has lost interest: until then the whole
        // tutorial counts as unfinished, which shuts the sell button and some of the staff.
        Area(SlaughterHouseManager.TutorialAreaId,
            Task(SlaughterHouseManager.OrderTaskId, MeatAisle(buttons)),
            Task(SlaughterHouseManager.PlacingStep(0, 0).Task, Beneath(
                Go(SlaughterHouseManager.PlacingStep(0, 0).Step, "The first animal", SlaughterLeads.PlaceInPen,
                    () => SlaughterLeads.FirstAnimal(buttons.BuyButton, buttons.ClearCartButton)))),
            Task(SlaughterHouseManager.ToPadTaskId,
                Go(SlaughterHouseManager.WaitReadySubTaskId, "The first animal", SlaughterLeads.WaitForReady, SlaughterLeads.WhileWaiting),
                Go(SlaughterHouseManager.PickReadySubTaskId, "Ready for the line", SlaughterLeads.PickUpReady, SlaughterLeads.ReadyAnimal),
                Go(SlaughterHouseManager.PlaceOnPadSubTaskId, "Ready for the line", SlaughterLeads.PutOnPad, SlaughterLeads.ToPad)))
            .EndingWith(SlaughterFarewell, afterwards: SlaughterLeads.FirstMeat),
    ];

    /// <summary>
    /// Shares the first area with the purchase of the barn and comes before it, so the controls are
    /// explained before the player is told to walk anywhere. These steps name no button and no
    /// lead, since a click is all they ask for.
    /// </summary>
    private static TutorialTask Welcome() => Task("Info_Task",
        Say("Welcome", "<b>Welcome to Tollbridge!</b> This ranch is yours now. Let's get your first bottle of milk to market."),
        Say("Moving", "Walk with <b>W A S D</b> and look around with the <b>mouse</b>. <b>Space</b> jumps and <b>Esc</b> pauses."),
        Say("Using", "Aim at something and <b>click</b> to use it or pick it up. <b>Right-click</b> throws what you hold."));

    /// <summary>
    /// Puts three things in the cart: a cow, a feed station and a box of cow food. The tasks after
    /// it in Bank_Item unbox just these three, so the two lists must change together; a thing
    /// dropped here would leave a later task asking for a box that was not ordered.
    /// </summary>
    private static TutorialTask BarnOrder(TutorialButtons buttons) => Task("B1_FirstOrder",
        OpenComputer("B1_FirstOrder_S1", "PC_Press", "The barn is yours! Everything that goes in it is ordered on the computer.", buttons),
        Press("B1_FirstOrder_S2", "Tab_Press_1", "Open the store.", buttons.StoreTab),
        Store("B1_FirstOrder_S3", "Racks_0", "Animals and machines are under this tab.", "Racks"),
        Store("B1_FirstOrder_S4", "Racks_0_0", "Add a cow to the cart.", "Racks_0_0"),
        Store("B1_FirstOrder_S5", "Racks_1", "She needs a feed station.", "Racks_1"),
        Store("B1_FirstOrder_S6", "Racks_1_0", "Add it to the cart.", "Racks_1_0"),
        Store("B1_FirstOrder_S7", "Products_0", "Feed and other supplies are under this tab.", "Products"),
        Store("B1_FirstOrder_S8", "Products_0_0", "Add a box of cow food.", "Products_0_0"),
        Press("B1_FirstOrder_S9", "Cart_Btn", "Pay for it all. It is delivered to the yard.", buttons.BuyButton));

    // The store reports every machine of this order as the intake, and counts on these step numbers. Rows go by position.
    private static TutorialTask DairyOrder(TutorialButtons buttons) => Task("B1_ItemOrder",
        OpenComputer("B1_ItemOrder_S1", "PC_Press2", "The warehouse is yours! Now order the machines that turn milk into boxes of bottles.", buttons),
        Press("B1_ItemOrder_S2", "Tab_Press_1", "Open the store.", buttons.StoreTab),
        Store("B1_ItemOrder_S3", "Racks_2", "Animals and machines are under this tab.", "Racks"),
        Store("B1_ItemOrder_S4", "Racks_2", "Choose the milk line.", "Racks_2"),
        Store("B1_ItemOrder_S5", "Racks_2_5", "Add the intake, where the milk goes in.", "Racks_2_0"),
        Store("B1_ItemOrder_S6", "Racks_2_5", "Add a chiller.", "Racks_2_1"),
        Store("B1_ItemOrder_S7", "Racks_2_5", "Add the centrifuge.", "Racks_2_2"),
        Store("B1_ItemOrder_S8", "Racks_2_5", "Add the boiler.", "Racks_2_3"),
        Store("B1_ItemOrder_S9", "Racks_2_5", "Add the bottle filler.", "Racks_2_4"),
        Store("B1_ItemOrder_S10", "Racks_2_5", "Add the packer.", "Racks_2_5"),
        Store("B1_ItemOrder_S11", "Racks_2_5", "The line needs a second chiller.", "Racks_2_1"),
        Store("B1_ItemOrder_S12", "Products_0", "The machines use up supplies.", "Products"),
        Store("B1_ItemOrder_S13", "Products_1", "The filler needs bottles.", "Products_1"),
        Store("B1_ItemOrder_S14", "Products_1_0", "Add it to the cart.", "Products_1_0"),
        Store("B1_ItemOrder_S15", "Products_2", "The packer needs boxes.", "Products_2"),
        Store("B1_ItemOrder_S16", "Products_2_0", "Add it to the cart.", "Products_2_0"),
        Press("B1_ItemOrder_S17", "Cart_Btn", "Pay for it all. It is delivered to the yard.", buttons.BuyButton));

    /// <summary>Through the computer to the animals' aisle, which the store reports as it opens.</summary>
    private static TutorialSubTask MeatAisle(TutorialButtons buttons)
    {
        // A mixture of the two kinds of step: Go gives it the banner and a lead, and the
        // assignment below adds the action and the button that a step on the screen would have.
        // The action comes out as "SlaughterHouse_0", the category's name and then the aisle's
        // number, in the same form as "Racks_0" in the barn's order.
        var step = Go(SlaughterHouseManager.MeatCategorySubTaskId, "The slaughter house", SlaughterLeads.OpenAisle,
            () => SlaughterLeads.ToAisle(buttons.ComputerButton));
        (step.actionBtnId, step.subTaskUIObject) = ($"{CategoryName.SlaughterHouse}_0", buttons.ComputerButton);
        return Beneath(step);
    }

    /// <summary>The banner of a step that goes through the computer stands beneath it, since it would cover the computer's tabs.</summary>
    private static TutorialSubTask Beneath(TutorialSubTask step)
    {
        // Changes the step it was given and hands the same one back, so that it can be wrapped
        // round a Go inside a list. Go does not set this flag, so steps that skip this method keep
        // the default of their class.
        step.displayQuestOnTop = false;
        return step;
    }

    /// <summary>
    /// Makes two steps, picking the box up and then opening it, both led by the same search for the
    /// article. Opening comes last because it cannot be repeated: were there a step after it, a
    /// restart in between would bring back the whole task and ask for a box that is already gone.
    /// </summary>
    private static TutorialTask Unbox(Article article) => Task($"B1BoxPick_{article.Identity}",
        Go($"B1Box_{article.Identity}", article.Name, TutorialLeads.PickUpBox, () => TutorialLeads.ToHand(article)),
        Go($"B1Open_{article.Identity}", article.Name, TutorialLeads.OpenBox, () => TutorialLeads.ToHand(article)));

    /// <summary>
    /// The chiller is placed twice, in Ware_Item and again in Ware_Item_1, and both tasks get the
    /// same ids, so only their areas tell them apart. The second passes endOfLine to be led to the
    /// other slot. It has no Unbox task before it, so the first step of PutToUse is what sends the
    /// player to fetch it.
    /// </summary>
    private static TutorialTask Place(Article article, string instruction, bool endOfLine = false) =>
        PutToUse(article, "B1PlaceS_", instruction, () => TutorialLeads.Slot(endOfLine));

    /// <summary>
    /// Differs from Place in the prefix of its last step and in where it leads: to a machine that
    /// already stands, not to an empty slot. The machine is looked up only while the player carries
    /// the article; until then the lead goes to the article itself. The task's id has the same form
    /// as Place's, so one article should not have both in the same area.
    /// </summary>
    private static TutorialTask Fill(Article article, string instruction, Article machine) =>
        PutToUse(article, "B1PlaceIns_", instruction, () => TutorialLeads.Placed(machine));

    /// <summary>Opening a box puts the thing in the player's hands, so the first step shows only after a restart, or without a box task.</summary>
    private static TutorialTask PutToUse(Article article, string lastStep, string instruction, Func<SceneObject?> where) =>
        Task($"B1Place_{article.Identity}",
            Go($"B1_{article.Identity}", article.Name, TutorialLeads.PickUpThing, () => TutorialLeads.ToHand(article)),
            Go($"{lastStep}{article.Identity}", article.Name, instruction,
                () => TutorialLeads.Carrying(article) ? new(where()) : TutorialLeads.ToHand(article)));

    /// <summary>
    /// The arguments become a new list that the area keeps, in the order they are written, which is
    /// the order in which the tasks are taught.
    /// </summary>
    private static AreaTutorials Area(string id, params List<TutorialTask> tasks) => new() { areadId = id, tutorialTasks = tasks };

    /// <summary>
    /// Changes the area in place and returns it, so it can be chained onto Area within the list.
    /// What is passed as afterwards is stored and not called here; left out, it is null, and the
    /// area has only its closing words.
    /// </summary>
    private static AreaTutorials EndingWith(this AreaTutorials area, string farewell, Func<SceneObject?>? afterwards = null)
    {
        (area.farewell, area.afterwards) = (farewell, afterwards);
        return area;
    }

    /// <summary>
    /// Already complete and given no tasks, but it still takes up a position. Removing one would
    /// shift the areas behind it, just as inserting one would.
    /// </summary>
    private static AreaTutorials Passed(string id) => new() { areadId = id, areaTutorialComplete = true };

    /// <summary>
    /// A task's id and the ids of its steps are separate names, and both are looked for from
    /// outside, so neither can be worked out from the other or left out.
    /// </summary>
    private static TutorialTask Task(string id, params List<TutorialSubTask> steps) => new() { taskId = id, subTasks = steps };

    /// <summary>A step in the world, with the banner, the arrow and the trail.</summary>
    private static TutorialSubTask Go(string id, string heading, string instruction, Func<TutorialLead> lead) => new()
    {
        subTaskId = id,
        questHeading = heading,
        questInstruction = instruction,
        updateQuestInstruction = true,
        displayNavigationToTarget = true,
        isDrawPath = true,
        findLead = lead,
    };

    /// <summary>
    /// The common ground of the steps on the screen. Its words go into taskInstruction, where Go
    /// uses questInstruction, and it sets no lead, so such a step has no target in the world. Each
    /// call returns a new step, which the methods below are free to alter.
    /// </summary>
    private static TutorialSubTask Overlay(string id, string instruction) => new()
    {
        subTaskId = id,
        taskInstruction = instruction,
        displayUIOverlayScreen = true,
        fadeOverlayScreen = true,
        displayOverlayInstruction = true,
    };

    private static TutorialSubTask Say(string id, string words)
    {
        // Overlay switches the fade on, and the assignment below has to switch it off again: there
        // is no button to pick out here, and a click anywhere will do.
        var step = Overlay(id, words);
        (step.enableScreenTap, step.fadeOverlayScreen, step.overlayTapInstruction) = (true, false, "Click to continue");
        return step;
    }

    /// <summary>A step that lets the player press one button and nothing else.</summary>
    private static TutorialSubTask Press(string id, string action, string instruction, SceneObject? button)
    {
        // The button may be null: Store passes none and gives the button's id instead. Anything
        // else that calls this with null must also name its button in some way, or the step has
        // nothing to cut out of the overlay.
        var step = Overlay(id, instruction);
        (step.actionBtnId, step.btnToBeCutOut, step.displayHandAnim, step.isTapPressedAnim) = (action, button, true, true);
        return step;
    }

    /// <summary>
    /// The two orders pass different actions, "PC_Press" and "PC_Press2", for the same button,
    /// while the steps that open the store and pay use the same action in both.
    /// </summary>
    private static TutorialSubTask OpenComputer(string id, string action, string instruction, TutorialButtons buttons)
    {
        var step = Press(id, action, instruction, buttons.ComputerButton);
        // Press has already set this button as the one to cut out. It is also needed here, as the
        // object that the step is about, which MeatAisle sets for its own step too.
        step.subTaskUIObject = buttons.ComputerButton;
        return step;
    }

    /// <summary>
    /// Takes the action and the button apart because they often differ. Step S6 of the dairy order
    /// expects the action "Racks_2_5" but points at "Racks_2_1", the chiller, and a tab's step
    /// expects "Racks_0" while pointing at plain "Racks". Making the two agree would break the
    /// match with what the store reports.
    /// </summary>
    private static TutorialSubTask Store(string id, string action, string instruction, string button)
    {
        var step = Press(id, action, instruction, null);
        // The id grows with depth: "Store_Racks" is a tab, "Store_Racks_2" an aisle in it and
        // "Store_Racks_2_1" a row of that aisle, counted from 0. Moving a row in its aisle
        // therefore makes the step point at another article, with no error to show it.
        step.dynamicBtnId = "Store_" + button;
        return step;
    }
}
