namespace Tollbridge.Game;

/// <summary>What the player holds: one item, one tool or nothing.</summary>
public static class Hands
{
    private static SceneObject? lastLetGo;

    /// <summary>The carried or previewed object.</summary>
    public static SceneObject? Item => GameController.instance.currentPicketItem.Live();

    public static SceneObject? Tool => GameController.instance.currentPickedTool.Live();

    public static bool HoldItem => Item.Exists();

    public static bool HoldAnyTool => Tool.Exists();

    public static bool AreEmpty => !HoldItem && !HoldAnyTool;

    /// <summary>Empty, and not on the trolley's handle either.</summary>
    public static bool CanPick => AreEmpty && !GameController.instance.isMountedOnTrolley;

    /// <summary>The held box is handing its pieces to a machine, or the can pouring: it can be neither thrown nor used meanwhile.</summary>
    public static bool IsHeldBusy => Holding<ISuperStoreItem>()?.IsPlacingProducts() == true || Holding<StoreItemDeliveryRack>()?.IsPouring == true;

    public static bool HoldTool(string toolName) => Tool.Live()?.Name == toolName;

    /// <summary>The component of that kind on the held item, if there is one.</summary>
    public static T? Holding<T>() where T : class => Item.Live()?.Get<T>();

    public static void Take(SceneObject item) => GameController.instance.currentPicketItem = item;

    /// <summary>What the player let go of last, wherever it went, while it is still about: the box he will come back for.</summary>
    public static SceneObject? LastLetGo => lastLetGo.Live();

    public static void Release()
    {
        lastLetGo = Item ?? lastLetGo;
        GameController.instance.currentPicketItem = null;
    }

    /// <summary>Empties the hand only if it still holds this object.</summary>
    public static void Release(SceneObject item)
    {
        if (Item == item)
        {
            Release();
        }
    }
}
