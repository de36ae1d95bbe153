namespace Tollbridge.Game;

// The tutorial lets boxes be picked only in its own order, and hears of each pick and opening.
public sealed partial class Box
{
    private static readonly (string Area, string[] Items)[] TutorialOrder =
    [
        ("Bank_Item", ["Racks_0_0", "Racks_1_0", "Products_0_0"]),
        ("Ware_Item", ["Racks_2_5", "Racks_2_0", "Racks_2_1", "Racks_2_2"]),
        ("Ware_Item_1", ["Racks_2_0", "Racks_2_3", "Racks_2_4", "Products_1_0", "Products_2_0"]),
    ];

    /// <summary>Each item's placing task, in the order's own places, made once: the aim asks of every box on every frame.</summary>
    private static readonly string[][] PlacingTasks = Array.ConvertAll(TutorialOrder, stage => Array.ConvertAll(stage.Items, item => $"B1Place_{item}"));

    /// <summary>The first area with boxes in it that is not complete; both are null after the last.</summary>
    private static (string? Area, string[]? Items) OpenStage => Array.Find(TutorialOrder, stage => !Tutorial.IsComplete(stage.Area));

    private static string TutorialArea => OpenStage.Area ?? "Slaughter_House";

    private string TutorialId => CatalogueId.Of(itemsSavingProps).ToString();

    /// <summary>The tutorial would refuse to let it be picked now.</summary>
    public bool IsKeptForLater => TutorialRefusal() is not null;

    /// <summary>The item whose box the tutorial lets be picked now, or null while it lets any.</summary>
    private static string? Wanted()
    {
        for (var stage = 0; stage < TutorialOrder.Length; stage++)
        {
            var (area, items) = TutorialOrder[stage];
            if (Tutorial.IsComplete(area))
            {
                continue;
            }

            // A loop, not a search with a lambda: its closure would be made on every call, done tutorial or not.
            for (var item = 0; item < items.Length; item++)
            {
                if (!Tutorial.IsComplete(area, PlacingTasks[stage][item]))
                {
                    return items[item];
                }
            }

            return null;
        }

        return null;
    }

    private string? TutorialRefusal()
    {
        var wanted = Wanted();
        if (wanted is not null && wanted != TutorialId)
        {
            return "Follow Tutorial Instructions!";
        }

        var isTooEarly = itemsSavingProps.mainCatId == (int)CategoryName.Products
            && !Tutorial.IsComplete("Bank_Item", "B1Place_Racks_1_0", "B1PlaceIns_Racks_1_0");
        return isTooEarly ? "Follow Tutorial Instruction" : null;
    }

    private void ReportPicked()
    {
        GameTutorialManager.instance.OnActionBtnPressed("Box_Interact");
        Tutorial.ReportOnce(TutorialArea, $"B1BoxPick_{TutorialId}", $"B1Box_{TutorialId}");
    }

    private void ReportOpened()
    {
        var (area, id) = (TutorialArea, TutorialId);
        if (!Tutorial.IsComplete(area, $"B1BoxPick_{id}", $"B1Open_{id}"))
        {
            Tutorial.ReportOnce(area, $"B1Place_{id}", $"B1_{id}");
            GameTutorialManager.instance.SetSubTaskToComplete(area, $"B1BoxPick_{id}", true);
        }
    }
}
