namespace Tollbridge.Content;

// The bottom of the screen: what can be done with what is aimed at, held or ridden.
public sealed partial class RanchUi
{
    private const float ToolsWidth = 232;

    private static readonly Sprite InteractFace = Theme.Frame(Theme.Action, 12, shadow: true, lip: true);

    private static readonly Sprite[] HoverIcons =
    [
        Icons.Info.Tinted(Theme.Blue), Icons.Warning.Tinted(Theme.Warning), Icons.Wrench.Tinted(Theme.Slate), Icons.Cart.Tinted(Theme.Go),
    ];

    private void BuildHands()
    {
        var ui = Controller;
        ui.vehicleInteractionPanel = Offer("Get Off", Icons.Exit, () => Controlsmanager.instance.playervehicleInteraction.OnExitVehicle()).Owner;
        ui.doorBtn = Yielding(Offer("Open / Close", Icons.OpenBox, ui.DoorOpenClose));
        ui.boxClickPanel = Yielding(Offer("Open Box", Icons.OpenBox, () => BoxManager.instance.OnPressOpenBoxPickedPanel()));

        var sell = Offer("Sell", Icons.Tag, ui.OnPressSellBtn);
        ui.sellMachinePriceText = sell.Value("", Theme.Heading.In(Color.White));
        ui.sellMachineRvIcon = sell.Icon(Icons.Ad, 24).Owner;
        ui.sellItemBtn = Yielding(sell);

        var aim = prompts.Row(8).Named("Aim").FitWidth(760).Tall(Theme.ButtonHeight);
        // Its caption names what the aim is on, which a word of the guides or a toast about that thing would otherwise cover, and its
        // buttons and the offers beside them are what the player presses next: a toast over them hid Place while a box was held.
        // Under a panel they speak of nothing that the panel's news is about.
        var panels = Panels.Owner;
        Func<bool> noPanel = () => !panels.Children.Any(static panel => panel.Active && panel.Has<FreesCursor>());
        aim.Owner.Add(new StaysInSight { keptWhile = noPanel });
        offers.Owner.Add(new StaysInSight { keptWhile = noPanel });
        BuildInteractButton(aim);
        var caption = Pill(aim, "Caption").ClickThrough();
        caption.Icon(null, 24);
        ui.hoverItemNameText = caption.Value("", Theme.Strong.At(20)).Tall(38);
        caption.Tall(Theme.ButtonHeight - 2);
        ui.hoverInsImgs = HoverIcons;

        var placing = aim.Row(8).Named("Placing");
        placing.HudButton(null, () => ui.RotatePlacingItem(-1), Key.Q, Icons.TurnLeft).AlsoOn(Key.WheelUp).Named("Turn Left");
        placing.HudButton("Place", ui.PlaceDynamicItem, Key.E, Icons.Check, Theme.GoButton).AlsoOn(Key.MouseLeft);
        placing.HudButton(null, () => ui.RotatePlacingItem(1), Key.R, Icons.TurnRight).AlsoOn(Key.WheelDown).Named("Turn Right");
        var refused = Pill(placing, "Refused").ClickThrough().Hidden();
        refused.Icon(Icons.Warning, 24, Theme.Warning);
        ui.placementRefusedText = refused.Text("Can't place here", Theme.Strong.In(Theme.Warning)).Tall(38);
        ui.placementRefusedSign = refused.Owner;
        ui.dynamicPlaceBtnsContainer = placing.Owner;

        var autoUse = Pill(aim, "Auto Use").ClickThrough().Hidden();
        autoUse.Icon(Icons.Paint, 24, Theme.Blue);
        autoUse.Text("Auto paint on", Theme.Strong).Tall(38);
        ui.autoUseSign = autoUse.Owner;

        var ride = Pill(Hud, "Ride Timer").At(Anchor.Bottom, 0, Margin).Hidden();
        ride.Icon(Icons.Clock, 24, Theme.Blue);
        ui.playerVechicleTimerText = ride.Value("", Theme.Strong);
        ui.playerVehicleTimerContainer = ride.Owner;
    }

    private SceneObject Yielding(Button offer) =>
        offer.Owner.With(new SecondKey(Key.F, Key.X) { screen = Hud.Owner, keyName = offer.Owner.FindChild("Key")!.GetInChildren<Label>(true)! });

    private void BuildInteractButton(UiRect row)
    {
        var button = row.Image(InteractFace, null, "Interact").Pressable(Controller.OnInteractBtnPressed).Tall(Theme.ButtonHeight);
        button.AsRow(8, new(10, 0, 44, 3));
        var icon = button.Icon(Icons.Hand, 26, Theme.Ink).At(Anchor.Right, -11, 1.5f);

        // With the aim on something that takes the tap, G still throws: a pill beside the button says so.
        var alsoThrow = Pill(row, "Also Throw").ClickThrough().Hidden();
        alsoThrow.KeyCap(Key.G);
        alsoThrow.Text("Throw", Theme.Strong);
        alsoThrow.Icon(Icons.Throw, 24, Theme.Ink);
        button.Owner.Add(new InteractHint
        {
            icon = icon,
            useKey = button.KeyCap(Key.E).Owner,
            throwKey = button.KeyCap(Key.G).Owner,
            throwCaption = button.Text("Throw", Theme.Strong).Owner,
        });
        row.Owner.Add(new AlsoThrowHint { hint = alsoThrow.Owner });

        // The keys belong to the crosshair, so that they work while the button is hidden: a tool swings at nothing, too.
        var crosshair = Hud.Box("Interact Anywhere").Sized(2, 2).Pressable(() =>
        {
            if (Input.Pressed(Key.G) || Input.Pressed(Key.MouseRight))
            {
                Controller.OnThrowBtnPressed();
            }
            else
            {
                Controller.OnInteractBtnPressed();
            }
        });
        crosshair.Owner.Add<InteractKeys>();
        crosshair.Owner.SiblingIndex = 0;
        Controller.pickButton = button.Owner;
        Controller.interactButtons = [Icons.Hand, Icons.Throw];
    }

    private void BuildTools()
    {
        var ui = Controller;
        var bar = Hud.Row(6).Named("Tool Bar").At(Anchor.BottomLeft, Margin, Margin);
        bar.Owner.Add<MakesWayForTheTarget>();
        Corners.Add(bar.Rect);
        Slot(bar, Icons.Wrench, Key.T, ui.OnPressToolButton).Named("Tools");
        // Low and narrow: above it the objective's card stands, and beside it the prompts, whose row may reach this far from the middle.
        var panel = Hud.Card().Named("Tools Panel").At(Anchor.BottomLeft, Margin, 76).AsColumn(4, 8, stretch: true).FitWidth(ToolsWidth);
        ui.toolOpenPanel = panel.Owner;
        Tool(ToolNames.DustBin, "Dust Bin", Icons.Bin, Key.Digit1);
        Tool(ToolNames.Brush, "Mop", Icons.Broom, Key.Digit2);
        Tool(ToolNames.Hammer, "Hammer", Icons.Hammer, Key.Digit3);
        Tool(ToolNames.PaintBrush, "Paint Brush", Icons.Paint, Key.Digit4);
        Slot(bar, Icons.Hand, Key.Digit0, ui.OnPressDeactivateAllToolsButton).Named("Empty Hands");
        Line("Empty Hands", Icons.Hand, Key.Digit0, ui.OnPressDeactivateAllToolsButton);

        var paint = bar.Card().Named("Paint").Tall(52).AsRow(8, new(12, 0, 8, 0));
        paint.Icon(Icons.Paint, 24, Theme.Blue);
        ui.paintCountText = paint.Value("0", Theme.Heading);
        paint.IconButton(Icons.Undo, ui.OnPressResetPaint, size: 36);
        ui.paintCountContainer = paint.Owner;

        void Tool(string name, string caption, Sprite icon, Key key)
        {
            var slot = Slot(bar, icon, key, () => ui.OnPressToolSlot(name)).Named(name);
            var ring = slot.Image(Theme.RingFrame, Theme.Go, "Held").Fill(-2).Hidden().Owner;
            ring.SiblingIndex = 0;
            slot.Owner.Add(new HeldToolMark { toolName = name, mark = ring });
            Line(caption, icon, key, () => ui.OnClickToolsButton(name));
        }

        void Line(string caption, Sprite icon, Key key, Action action) =>
            panel.Button(caption, action, Theme.PlainButton, icon, key).Tall(Theme.SmallestTarget).Require<RowLayout>().Align = Anchor.Left;
    }

    private static Button Slot(UiRect bar, Sprite icon, Key key, Action action)
    {
        var slot = bar.IconButton(icon, action, Theme.PaperButton, 52).AlsoOn(key);
        slot.Face().Sprite = Theme.RaisedButtonFrame;
        slot.KeyCap(key).Sized(20, 20).At(Anchor.TopLeft, -3, 8).Require<RowLayout>().Padding = default;
        return slot;
    }
}
