namespace Tollbridge.Content;

public sealed partial class Ranch
{
    partial void AddTutorial()
    {
        var hud = Ui.Controller;

        // Beneath the overlay, like every other button that the tutorial points at, and clear of the crosshair: the top edge of a
        // button just under it covered it in a small window, and then neither E nor a click picked anything up.
        var computer = Ui.Tutorial.HudButton("Open the computer", hud.OnPressPcTutorial, Key.Enter, Icons.Computer, Theme.ActionButton)
            .Tall(60).At(Anchor.Center, 0, -70).Hidden();

        var tutorial = Manager(new GameTutorialManager { taskDoneSound = UiSounds.StepDone, farewell = TutorialScript.Farewell });
        tutorial.Owner.Add<LostAndFound>();
        TutorialGuides.AddTo(tutorial, Ui.Tutorial, [.. Ui.Corners, hud.questInstructionCntnr.Require<UiRect>()]);
        Wire(() =>
        {
            tutorial.navmeshPathDraw.From = Find<Charactercontroller>().Owner;
            tutorial.tutorialAreas = TutorialScript.Areas(new(
                ComputerButton: computer.Owner,
                StoreTab: hud.pcTabs[1].tabBtn.Owner,
                BuyButton: ButtonFor(hud.OnPressBuyItems),
                ClearCartButton: ButtonFor(hud.OnPressRemoveAllItems),
                OrdersButton: ButtonFor(Find<OrderManagmentManager>().OnPressOrderBtn)));
        });

        SceneObject ButtonFor(Action action) => All<Button>().First(button => button.Clicked == action).Owner;
    }
}
