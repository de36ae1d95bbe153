namespace Tollbridge.Game;

/// <summary>What machines and supply boxes tell the tutorial. An id is a catalogue identity such as "Racks_2_5".</summary>
internal static class LineTutorial
{
    public const string Barn = "Bank_Item";

    /// <summary>Intake, chiller, centrifuge and boiler.</summary>
    public const string FirstHalf = "Ware_Item";

    /// <summary>Final chiller, filler, packer and their supplies.</summary>
    public const string SecondHalf = "Ware_Item_1";

    public static bool IsOver => GameTutorialManager.instance?.isTutorialComplete ?? false;

    public static bool IsUnboxed(string area, string id) => Tutorial.IsComplete(area, "B1BoxPick_" + id);

    public static bool IsPicked(string area, string id) => Tutorial.IsComplete(area, "B1Place_" + id, "B1_" + id);

    public static void ReportPicked(string area, string id) => Tutorial.ReportOnce(area, "B1Place_" + id, "B1_" + id);

    /// <summary>A tap counts as picking the thing up once its delivery box has been opened.</summary>
    public static void ReportTapped(string area, string id)
    {
        if (IsUnboxed(area, id))
        {
            ReportPicked(area, id);
        }
    }

    public static void ReportPlaced(string area, string id)
    {
        if (!Tutorial.IsComplete(area, "B1Place_" + id, "B1PlaceS_" + id))
        {
            GameTutorialManager.instance?.SetSubTaskToComplete(area, "B1Place_" + id, true);
        }
    }

    public static void ReportUnloaded(string id) => Tutorial.ReportOnce(SecondHalf, "B1Place_" + id, "B1PlaceIns_" + id);
}
