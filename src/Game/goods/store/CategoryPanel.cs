namespace Tollbridge.Game;

/// <summary>A button of the store and the panel that it shows.</summary>
public class StorePanelReference
{
    public SceneObject storeBtn = null!;
    public SceneObject storePanel = null!;
}

/// <summary>One category of the store: its tab, and its item lists by sub-category id.</summary>
public class CategoryPanel
{
    public StorePanelReference panelRefs = new();
    public Dictionary<int, StorePanelReference> subPanelRefs = [];
}
