namespace Tollbridge.Game;

// Finds the store's buttons for the tutorial, and scrolls them into view.
public sealed partial class UIController
{
    private const float StoreScrollPatience = 3;

    private Routine? storeScrollRoutine;

    /// <summary>
    /// The tab of a category; with a sub-category id, that aisle's button; with a row's position too, the row's buy button.
    /// Nothing is selected: the player does the pressing.
    /// </summary>
    public SceneObject? FetchStoreDynamicBtns(List<string> ids)
    {
        if (FindStoreControl(ids) is not { } control)
        {
            return null;
        }

        storeScrollRoutine?.Stop();
        storeScrollRoutine = Run(ScrollToStoreControl(control));
        return control;
    }

    private static Steps ScrollToStoreControl(SceneObject control)
    {
        // The tutorial names its next target during the very press that will show it.
        var deadline = Time.RealNow + StoreScrollPatience;
        while (!control.ActiveInScene && Time.RealNow < deadline)
        {
            yield return Wait.Frame;
        }

        // The tabs, the aisle buttons and the rows all scroll one way, to the very control that the tutorial points at: a shift of
        // the aisle column by a fixed amount, or rows scrolled at two chosen steps, would miss a target at another window size or step.
        if (control.ActiveInScene)
        {
            var target = control.GetInParents<StoreItemsValuse>()?.Owner ?? control;
            control.GetInParents<ScrollView>()?.ScrollIntoView(target.Require<UiRect>());
        }
    }

    private SceneObject? FindStoreControl(List<string> ids)
    {
        if (ids.Count == 0 || !Enum.TryParse(ids[0], out CategoryName name) || !categoryPanels.TryGetValue(name, out var category))
        {
            return null;
        }

        if (ids.Count == 1)
        {
            return category.panelRefs.storeBtn;
        }

        if (!int.TryParse(ids[1], out var subCatId) || !category.subPanelRefs.TryGetValue(subCatId, out var aisle))
        {
            return null;
        }

        if (ids.Count == 2)
        {
            return aisle.storeBtn;
        }

        return int.TryParse(ids[2], out var row)
            ? ListContent(aisle.storePanel).Children.ElementAtOrDefault(row)?.Require<StoreItemsValuse>().GetAddToCartButton()
            : null;
    }
}
