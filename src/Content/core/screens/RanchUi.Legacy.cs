/*
 * Fills the Controller's fields for these panels with real objects, all but the refill offer built
 * on one layer of Panels. Dialogs hand over their roots and pills their owners or labels, and the
 * buttons call back into the Controller or the thief manager. Notice finishes the simple dialogs
 * that have one OK button, and BuildSortingTabs makes the three parcel tabs. BuildLegacyPanels is
 * the entry point and runs the others.
 */
namespace Tollbridge.Content;

// Panels that nothing on the ranch opens, for the scenes that have a motel, a bank or a parcel depot.
public sealed partial class RanchUi
{
    private void BuildLegacyPanels()
    {
        var ui = Controller;
        var layer = Panels.Layer("Legacy");
        ui.counterCheckOutContainer = layer.Layer("Check Out").Owner;
        ui.AtmBtn = Offer("Refill", Icons.Cash, ui.OnInteractAtmBtnPressed).Owner;
        ui.tutorialPanelText = Pill(layer, "Tutorial").At(Anchor.Top, 0, -100).Hidden().Value("", Theme.Strong);
        ui.bankCustomerWaitingText = Pill(layer, "Waiting").At(Anchor.Left, Margin).Hidden().Row().Value("", Theme.Strong);

        var timer = Pill(layer, "Timer").At(Anchor.Center, 0, -90);
        (ui.timerPanel, ui.timerText, ui.cancelButton) = (timer.Owner, timer.Value("", Theme.Heading), timer.Button("Cancel", null));

        // Under the objective's banner and above the messages, where it covers neither while a thief is about.
        var robberyPill = Pill(layer, "Robbery").At(Anchor.Top, 0, -84).Hidden();
        // The row sits inside the pill, so hiding the pill's owner hides the timer, the count and
        // both icons together.
        var robbery = robberyPill.Row(10);
        robbery.Icon(Icons.Warning, 26, Theme.Warning);
        ui.theifTimer = robbery.Value("", Theme.Heading);
        robbery.Icon(Icons.Person, 24, Theme.Ink);
        ui.theifCountText = robbery.Value("", Theme.Heading);
        ui.theifTimeContainer = robberyPill.Owner;
        // The manager is looked up at the press, and when Live gives null the press does nothing.
        // The dialog does not hide itself here; that is left to the manager.
        var intro = layer.Dialog(
            "Thief Alert!", 560, onClose: () => TheifManager.instance.Live()?.HideThiefInstructionPanel(), icon: Icons.Warning, opensByItself: true);
        intro.Body.Text("A thief is in the depot. Aim at him and click to swing your broom: two blows bring him down. A guard can help too.");
        intro.Body.Button("OK", () => TheifManager.instance.Live()?.HideThiefInstructionPanel(), key: Key.Enter).Wide(160);
        ui.theifInstructionPanel = intro.Root;

        // Closing the dialog is a third answer: it puts the customer on hold, neither accepting
        // nor declining.
        var guest = layer.Dialog("Customer", 520, onClose: ui.OnHoldCustomer, icon: Icons.Person);
        var answers = guest.Body.Row(12, align: Anchor.Center);
        answers.Button("Accept", ui.OnAssignRoomToCustomer, Theme.GoButton);
        answers.Button("Decline", ui.OnDeclineRoomToCustomer, Theme.WarningButton);
        ui.customerRequestPanel = guest.Root;

        // The close action reads AtmPanel only when pressed, so it may name the field before the
        // next statement sets it.
        var atm = layer.Dialog("Refill", 420, onClose: () => ui.AtmPanel.Active = false, icon: Icons.Cash);
        (ui.AtmPanel, ui.RefillText) = (atm.Root, atm.Body.Value("0", Theme.Title));

        var naming = layer.Dialog("Name on the sign", 480, icon: Icons.Pencil);
        ui.initialWareHouseRenameField = naming.Body.TextField();
        naming.Body.Button("OK", ui.OnSetInitialName);

        ui.rackPanel = Notice(layer.Dialog("Racks", 420), Icons.Box, ui.OnPressRackPanelBtn);
        ui.scanMachinePanel = Notice(layer.Dialog("Scanner", 420), Icons.Tag, ui.OnPressScanMachinePanelBtn);
        ui.playerProfilePanel = Notice(layer.Dialog("Profile", 420), Icons.Person, ui.ClosePlayerProfilePanel);
        BuildSortingTabs(layer.Dialog("Parcels", 620).Body);
    }

    /// <summary>
    /// Enter and Escape both run the same close action as the button. The returned root is what the
    /// Controller shows and hides.
    /// </summary>
    private static SceneObject Notice(Dialog dialog, Sprite icon, Action close)
    {
        dialog.Body.Icon(icon.OnDisc(Theme.Blue), 88);
        dialog.Body.Button("OK", close, key: Key.Enter).AlsoOn(Key.Escape).Wide(160);
        return dialog.Root;
    }

    /// <summary>
    /// The order matters: Sorting reads pressedlogos, so the logos come before the tabs, and the
    /// pointers below need the finished tabs.
    /// </summary>
    private void BuildSortingTabs(UiRect body)
    {
        var ui = Controller;
        var row = body.Row();
        ui.subBtn = [Theme.TabOff, Theme.TabOn];
        // Both fields hold the same array, so a change to an element through one shows in the
        // other.
        ui.pressedlogos = ui.unpressedlogos = [Icons.Van, Icons.Globe, Icons.Box];
        ui.tabs = [Sorting(0, "Route"), Sorting(1, "Country"), Sorting(2, "Weight")];
        // Each pointer is a child of its tab's logo and moves with it. Country is at 1 and Weight
        // at 2; Route gets none.
        ui.countryTypeTutorialButton = ui.tabs[1].logoImage.Icon(Icons.Pointer, 32, Theme.Ink).At(Anchor.Bottom, 0, -44).Owner;
        ui.weightTypeTutorialBtn = ui.tabs[2].logoImage.Icon(Icons.Pointer, 32, Theme.Ink).At(Anchor.Bottom, 0, -44).Owner;

        // The index picks the logo and is sent on at a press, so it must equal the tab's place in
        // ui.tabs: 1 gives Country the globe and calls OnPressCargoTabButton(1). The panels go
        // into the body, below the row of buttons, and start hidden.
        Tab Sorting(int index, string name)
        {
            var button = row.TabButton(name, () => ui.OnPressCargoTabButton(index));
            var logo = button.Icon(ui.pressedlogos[index], 22, Theme.Ink);
            return new() { button = button.Owner, logoImage = logo, text = button.Caption(), panel = body.Tile().Tall(200).Hidden().Owner };
        }
    }
}
