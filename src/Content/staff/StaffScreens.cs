/*
 * Lays out the staff page and its dialogs and hands the pieces to the components that run them.
 * Build makes a ManagementTabUIManager and two tab components, fills their fields with panels,
 * labels and row builders, and adds the dialogs last, since these write into the same tab
 * components. Most labels start empty, for the components to fill. Presses go the other way: each
 * button calls a method of the component that holds its row, tab or dialog.
 */
namespace Tollbridge.Content;

/// <summary>The computer's staff page: one tab for hiring, one for those on duty.</summary>
public static class StaffScreens
{
    private const float TabsHeight = 54, DepartmentsWidth = 262;

    /// <summary>
    /// Both captions are Ink, so a chosen tab differs from the others by its face alone. The two
    /// arrays are shared by the tabs and the department buttons, so a change to an element would
    /// show in all of them.
    /// </summary>
    private static readonly Color[] captionColors = [Theme.Ink, Theme.Ink];
    private static readonly Sprite[] faces = [Theme.TabOff, Theme.TabOn];

    /// <param name="dialogs">The layer for the confirmations, which lie over the whole computer.</param>
    public static ManagementTabUIManager Build(UiRect page, UiRect dialogs)
    {
        var manager = new ManagementTabUIManager { btnSound = UiSounds.Click };
        // The tabs begin at 278, just past the department column and a gap of 16. The column can
        // therefore use the page's full height, and only the panels beside it have to leave room
        // for the tabs above.
        var tabs = page.Row(10).At(Anchor.TopLeft, DepartmentsWidth + 16);

        // The index is what the button sends to OnPressManagementTab, so it must equal the tab's
        // position in managementTabs below.
        ManagementTabs Tab(string name, int index, DepartmentTab content, Func<SceneObject> row, string emptyNote)
        {
            var button = tabs.TabButton(name, () => manager.OnPressManagementTab(index)).Wide(220);
            var panel = page.Layer(name).Hidden();
            panel.Owner.Add(content);
            // Fill stretches the scroller over the panel; the anchor and pivot set next pin it to
            // the left edge at full height, and only then does the fixed width take effect.
            var departments = panel.Scroller().Fill();
            (departments.Rect.UpperAnchor, departments.Rect.Pivot) = (Vector2.UnitY, new(0, 0.5f));
            departments.Wide(DepartmentsWidth);

            content.deptBtnsContainer = departments.Content.AsColumn(5).Owner;
            content.deptPanelsContainer = panel.Box("Departments").Fill(new(DepartmentsWidth + 16, TabsHeight + 6, 0, 0)).Owner;
            (content.deptBtnRef, content.deptEmpBtnContainerRef, content.empBtnRef) = (new(DepartmentButton), new(() => DepartmentPanel(emptyNote)), new(row));
            (content.deptBtnTextColors, content.deptBtnsSprites, content.btnSound) = (captionColors, faces, UiSounds.Click);
            return new()
            {
                tabName = name,
                tabPanel = panel.Owner,
                tabBtn = button.Face(),
                tabNameText = button.Caption(),
                tabUI = content,
                tabNameColors = captionColors,
                tabSprites = faces,
            };
        }

        // Created before the tabs because each is needed twice: as the content of its tab here and
        // as the owner of its dialogs below.
        var (hiring, onDuty) = (new HiringStaffUIManager(), new EmployeesUIManager());
        manager.managementTabs =
        [
            Tab("Hire Staff", 0, hiring, Offer, "Nobody is looking for this job."),
            Tab("My Staff", 1, onDuty, Worker, "Nobody works here yet."),
        ];
        // The panel layers were added to the page after the tab row and would lie over its
        // buttons. Moving the row to the end of the siblings brings it to the front again, so this
        // has to follow the Tab calls.
        tabs.Owner.SiblingIndex = int.MaxValue;
        AddHiringDialogs(dialogs, hiring);
        AddFiringDialog(dialogs, onDuty);
        return manager;
    }

    /// <summary>
    /// Serves as the row builder for the department lists of both tabs. It has no press action of
    /// its own, hence the null.
    /// </summary>
    private static SceneObject DepartmentButton()
    {
        var button = Widgets.Loose("Department").Tall(47);
        button.Owner.Add(new Picture { Sprite = Theme.TabOff });
        // The caption stops 40 short of the right edge, which clears the lock: 20 wide and 12 in
        // from the edge, it reaches to 32.
        button.Pressable(null).Value("", Theme.Strong, Anchor.Left).Fill(new(14, 0, 40, 3));
        button.Icon(Icons.Lock, 20, Theme.Muted).At(Anchor.Right, -12, 1).Hidden();
        return button.Owner;
    }

    /// <summary>
    /// The note is added after the scroller and fills the same panel, so it covers the list for as
    /// long as it is shown.
    /// </summary>
    private static SceneObject DepartmentPanel(string emptyNote)
    {
        var panel = Widgets.Loose("Department").Fill();
        panel.Scroller().Fill().Content.AsColumn(10);
        var note = panel.Tile().Fill().AsColumn(10, 20, Anchor.Center);
        note.Icon(Icons.People, 72, Theme.Straw);
        note.Text(emptyNote, Theme.Heading.In(Theme.Muted));
        return panel.Owner;
    }

    /// <summary>A tile with the worker's picture, and beside it a column that begins with his name and where he works.</summary>
    private static (UiRect Card, UiRect Column, Picture Face, Label Name, Picture TagIcon, Label Tag) WorkerCard(float height)
    {
        var card = Widgets.Loose("Worker").Tall(height).AsRow(22, 18).Wide(0);
        card.Owner.Add(new Picture { Sprite = Theme.FlatFrame, Color = Theme.Sand });
        // The frame is the card's height less the row's padding of 18 above and below: 264 on an
        // offer, 140 on a worker. The inner image, inset by 6 on each side, is the one returned as
        // Face.
        var face = card.Image(Theme.FlatFrame, Theme.Paper).Sized(height - 36, height - 36).Image(null).Fill(6);
        var column = card.Column(10).Grow();
        var heading = column.Row(8);
        var name = heading.Value("", Theme.Title, Anchor.Left).Grow().Tall(38);
        // The icon and the tag are created inside the tuple, which is evaluated from left to
        // right, so they join the heading after the name, icon first.
        return (card, column, face, name, heading.Icon(null, 22, Theme.Muted), heading.Value("", Theme.Strong.In(Theme.Muted)));
    }

    private static SceneObject Offer()
    {
        var (card, column, face, name, tagIcon, tag) = WorkerCard(300);
        // The component comes before the buttons because they take its methods as their handlers.
        var row = card.Owner.Add(new EmployeeDisplayButton { displayImg = face, empTypeTxt = name, tagImg = tagIcon, tagTxt = tag });
        row.empDescTxt = column.Value("", Theme.Body.At(20), Anchor.TopLeft).Tall(96);
        var speed = column.Row(8);
        speed.Icon(Icons.Clock, 20, Theme.Muted);
        row.responseTimeTxt = speed.Value("", Theme.Body.In(Theme.Muted), Anchor.Left).Grow().Tall(28);
        column.Rule();

        var deal = column.Row(10);
        deal.Icon(Icons.Cash, 28, Theme.Go);
        row.priceTxt = deal.Value("", Theme.Title);
        // The spacer, not the caption, takes the slack, so "per day" stays beside its amount when the alignment mirrors.
        deal.Text("per day", Theme.Body.In(Theme.Muted), Anchor.Left).Tall(40);
        deal.Spacer();
        // Both buttons are built, and the component receives the scene object of each, so it can
        // show the one that applies.
        row.hireBtn = deal.Button("Hire", row.OnActionPressed, Theme.GoButton, Icons.Person).Owner;
        row.lockedBtn = deal.Button("Locked", row.OnLockedPressed, Theme.PlainButton, Icons.Lock).Owner;

        // The strip is as wide as the picture it lies on: 300 - 36 - 2 * 6 = 252. A new card
        // height or inset needs a new width here.
        row.lockImg = face.Image(Theme.FlatFrame, Theme.Slate.WithAlpha(0.92f), "Lock").Sized(252, 56).At(Anchor.Bottom).AsRow(8, new(12, 0));
        row.lockImg.Icon(Icons.Lock, 22, Color.White);
        row.lockLevTxt = row.lockImg.Value("", Theme.Strong.In(Color.White)).Grow().Tall(52);
        return card.Owner;
    }

    private static SceneObject Worker()
    {
        var (card, column, face, name, tagIcon, tag) = WorkerCard(176);
        var row = card.Owner.Add(new EmployeeUIBtn { employeeDisplayImg = face, employeeHeading = name, employeeTagImg = tagIcon, tagText = tag });
        row.remTimeText = column.Value("", Theme.Body.At(20), Anchor.Left).Tall(32);
        var actions = column.Row(10);
        // This toggle reports a change at once through its handler, for a worker already hired.
        row.autoHireBtn = actions.Toggle("Renew every day", row.OnAutoHireEmployee).FitWidth();
        actions.Spacer();
        actions.Button("Fire", row.OnFirePressed, Theme.WarningButton, Icons.Exit);
        return card.Owner;
    }

    private static void AddHiringDialogs(UiRect layer, HiringStaffUIManager tab)
    {
        var confirm = layer.Dialog("Hire", 520, onClose: tab.OnCloseConfirmPanel, icon: Icons.Person, color: Theme.DeepGreen);
        tab.hiringConfirmPanel = confirm.Root;
        tab.workerTypeHeading = confirm.Body.Value("", Theme.Heading);

        var days = confirm.Body.Row(10);
        days.Text("Days", Theme.Strong, Anchor.Left).Grow().Tall(40);
        // The buttons send only a step of -1 or +1, so the tab has to keep the number of days and
        // any limits on it.
        days.IconButton(Icons.Minus, () => tab.OnChangeHiringPeriod(-1)).Named("Fewer Days");
        tab.hiringPeriodText = days.Value("", Theme.Title).Sized(70, 40);
        days.IconButton(Icons.Plus, () => tab.OnChangeHiringPeriod(1)).Named("More Days");

        var total = confirm.Body.Row(10);
        total.Text("Total", Theme.Strong, Anchor.Left).Grow().Tall(40);
        total.Icon(Icons.Cash, 28, Theme.Go);
        tab.hiringPriceText = total.Value("", Theme.Title);

        // Unlike the toggle on a worker's card, this one has no handler; the tab holds the toggle
        // itself and can read it when the purchase is confirmed.
        tab.autoHiringCheck = confirm.Body.Toggle("Renew every day");
        // Fixed text: if the cost of a renewal changes, this has to be changed by hand.
        confirm.Body.Text("Each renewal costs a day's wage and 5 Blitz.", Theme.Small);
        confirm.Body.Button("Confirm", tab.OnConfirmPurchase, Theme.GoButton, key: Key.Enter);

        var response = layer.Dialog("Staff", 460, onClose: tab.CloseResponsePanel, icon: Icons.People, color: Theme.Blue);
        tab.responsePanel = response.Root;
        tab.responseTitleText = response.Body.Value("", Theme.Title);
        tab.responseText = response.Body.Value("");
        response.Body.Button("OK", tab.CloseResponsePanel, key: Key.Enter);
    }

    /// <summary>
    /// Closing the dialog and answering No run the same method. Neither answer says which worker is
    /// meant, so the tab has to remember whose Fire button was pressed. Yes has no key bound to it,
    /// unlike Confirm when hiring.
    /// </summary>
    private static void AddFiringDialog(UiRect layer, EmployeesUIManager tab)
    {
        var dialog = layer.Dialog("Fire this worker?", 480, onClose: tab.OnCloseFirePanel, icon: Icons.Warning);
        tab.firingConfirmPanel = dialog.Root;
        dialog.Body.Text("Wages that you have already paid are not refunded.");
        var answers = dialog.Body.Row(14, align: Anchor.Center);
        answers.Button("No", tab.OnCloseFirePanel, Theme.PlainButton).Wide(150);
        answers.Button("Yes", tab.OnConfirmFire, Theme.WarningButton).Wide(150);
    }
}
