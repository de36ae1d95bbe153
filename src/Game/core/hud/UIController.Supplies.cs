/*
 * Shows and hides the panels for missing supplies and takes the player from a panel to the store
 * aisle for the missing item. The milk type setters record whether a panel stands for goat or cow
 * milk, and that flag later decides the aisle or which yogurt panel appears. Every panel button
 * ends in OpenSupplies, which hides the panel, opens the computer and selects the aisle through
 * OpenGameStorePanel.
 */
namespace Tollbridge.Game;

// The panels of machines that have run out of something. Each one's button opens the store at the right aisle.
public sealed partial class UIController
{
    public SceneObject juicerPanel = null!;
    public SceneObject dryMilkPanel = null!;
    /// <summary>
    /// This panel and the two yogurt panels may be unset; their uses go through Live() and a null
    /// check, so a missing one is skipped.
    /// </summary>
    public SceneObject? bacteriaPanel;
    public SceneObject? yogurtCowPanel;
    public SceneObject? yogurtGoatPanel;
    public SceneObject canPackingPanel = null!;
    public SceneObject boxPackingPanel = null!;
    public SceneObject eggBoxPackingPanel = null!;
    public SceneObject boxLabelingPanel = null!;
    public SceneObject grinderPanel = null!;
    public SceneObject pouchPackingPanel = null!;
    public SceneObject picklePanel = null!;
    public bool juicerPanelGoat;
    public bool dryMilkPanelGoat;
    public bool yogurtPanelGoat;
    public Sprite? goatBottlePanelSprite;
    public Sprite? goatDryMilkPanelSprite;

    /// <summary>When unset, the picture that the panel was built with.</summary>
    public Sprite? cowBottlePanelSprite;
    public Sprite? cowDryMilkPanelSprite;

    public void JuicerMachinePanelOnOff(bool t) => juicerPanel.Active = t;

    public void DryMilkMachinePanelOnOff(bool t) => dryMilkPanel.Active = t;

    public void BacteriaMachinePanelOnOff(bool t) => bacteriaPanel.Live()?.Active = t;

    public void YogurtFillingPanelOnOff(bool t)
    {
        // At most one of the two is shown. With t true and the goat flag false, the cow panel
        // shows and the goat panel hides; with t false both hide, whatever the flag says.
        yogurtCowPanel.Live()?.Active = t && !yogurtPanelGoat;
        yogurtGoatPanel.Live()?.Active = t && yogurtPanelGoat;
    }

    public void CanPackingMAchinePanelOnOff(bool t) => canPackingPanel.Active = t;

    public void BoxPackingMAchinePanelOnOff(bool t) => boxPackingPanel.Active = t;

    public void EggBoxPackingMAchinePanelOnOff(bool t) => eggBoxPackingPanel.Active = t;

    public void BoxLabellingMachinePanelOnOff(bool t) => boxLabelingPanel.Active = t;

    public void PouchPackingMachinePanelOnOff(bool t) => pouchPackingPanel.Active = t;

    public void GrinderMachinePanelOnOff(bool t) => grinderPanel.Active = t;

    public void PickleMachinePanelOnOff(bool t) => picklePanel.Active = t;

    /// <summary>
    /// Only records the type. Set it before YogurtFillingPanelOnOff, which reads the flag at the
    /// moment it switches the panels.
    /// </summary>
    public void SetYogurtPanelMilkType(bool goat) => yogurtPanelGoat = goat;

    public void SetJuicerPanelMilkType(bool goat)
    {
        juicerPanelGoat = goat;
        var lines = goat
            ? ("You need Empty Goat Milk Bottles to continue processing goat milk orders",
                "*Production is locked untill this item is acquired a Empty Goat Milk Bottle")
            : ("You need Empty Packing bottles to continue processing orders",
                "*Production is locked untill this item is acquired a Empty Bottle");
        // The cow sprite goes in by ref so that the panel's built-in picture can be kept in the
        // field on first use.
        ApplyEmptyPanelMilkType(juicerPanel, goat, ref cowBottlePanelSprite, goatBottlePanelSprite, lines);
    }

    public void SetDryMilkPanelMilkType(bool goat)
    {
        dryMilkPanelGoat = goat;
        var lines = goat
            ? ("You need Empty Goat Dry Milk Packs to continue processing goat milk orders",
                "*Production is locked untill this item is acquired a Empty Goat Dry Milk Packet")
            : ("You need Empty Packing Dry Milk Packs to continue processing orders",
                "*Production is locked untill this item is acquired a Empty Dry Milk Packet");
        ApplyEmptyPanelMilkType(dryMilkPanel, goat, ref cowDryMilkPanelSprite, goatDryMilkPanelSprite, lines);
    }

    /// <summary>
    /// The flag from SetJuicerPanelMilkType picks the aisle: 7 for goat milk, otherwise 1. The dry
    /// milk button chooses between 8 and 6 in the same way.
    /// </summary>
    public void onPressJuicerMachineBtn() => OpenSupplies(juicerPanel, juicerPanelGoat ? 7 : 1);

    public void onPressDryMilkMachineBtn() => OpenSupplies(dryMilkPanel, dryMilkPanelGoat ? 8 : 6);

    public void onPressBacteriaMachineBtn() => OpenSupplies(bacteriaPanel, 11);

    public void onPressYogurtCowMachineBtn() => OpenYogurtPacksStore(13);

    public void onPressYogurtGoatMachineBtn() => OpenYogurtPacksStore(12);

    public void onPressCanPackingMachineBtn() => OpenSupplies(canPackingPanel, 2);

    public void onPressBoxPackingMachineBtn() => OpenSupplies(boxPackingPanel, 2);

    public void onPressEggBoxPackingMachineBtn() => OpenSupplies(eggBoxPackingPanel, 4);

    public void onPressBoxLabellingMachineBtn() => OpenSupplies(boxLabelingPanel, 3);

    public void onPressPouchPackingMachineBtn() => OpenSupplies(pouchPackingPanel, 1);

    public void onPressGrinderMachineBtn() => OpenSupplies(grinderPanel, 1);

    public void onPressPickleMachineBtn() => OpenSupplies(picklePanel, 4);

    private static void ApplyEmptyPanelMilkType(
        SceneObject panel, bool goat, ref Sprite? cowSprite, Sprite? goatSprite, (string Need, string Note) lines)
    {
        // Without a live card the panel keeps its look, but the caller has already set its milk
        // flag, so the button still opens the matching aisle.
        if (panel.Get<SupplyCard>().Live() is not { } card)
        {
            return;
        }

        // With no goat sprite the picture is left alone for both milk types, and only the texts
        // change.
        if (goatSprite is not null && card.picture.Live() is { } picture)
        {
            // Must come before the picture is replaced. If goat is set first, this saves the
            // built-in picture and then the goat one is shown; a later switch to cow finds the
            // field filled and puts the saved picture back.
            cowSprite ??= picture.Sprite;
            picture.Sprite = goat ? goatSprite : cowSprite;
        }

        L10n.Set(card.need, lines.Need);
        L10n.Set(card.note, lines.Note);
    }

    private void OpenYogurtPacksStore(int subCatId)
    {
        // Hides both yogurt panels at once, which is why OpenSupplies gets null for the panel.
        YogurtFillingPanelOnOff(false);
        OpenSupplies(null, subCatId);
    }

    private void OpenSupplies(SceneObject? panel, int subCatId)
    {
        panel.Live()?.Active = false;
        // The computer is switched on directly, so the tutorial check in OnPressPC does not hold
        // up a player who needs supplies.
        pcClickPanel.Active = true;
        OpenGameStorePanel(StoreTab, (int)CategoryName.Products, subCatId);
    }
}
