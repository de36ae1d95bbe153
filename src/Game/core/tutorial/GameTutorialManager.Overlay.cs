namespace Tollbridge.Game;

// A step on the screen: the overlay with its hole, the hand, the instruction box and the quest banner.
public sealed partial class GameTutorialManager
{
    private const float GuideDelay = 1;
    private const float OverlayDarkness = 0.6f;
    /// <summary>Where the instruction box stands, from the middle of the screen, unless it would cover what it speaks of.</summary>
    public const float LowInstruction = -200;

    /// <summary>Covers the screen and swallows clicks and keys, but for those that go through the cut-out.</summary>
    public Picture tutorialOverlayPanel = null!;

    /// <summary>Catches the click that moves a text-only step on.</summary>
    public SceneObject overlayTapPanel = null!;

    /// <summary>The hole in the overlay. It and the hand follow their button, however the window or the list around it changes.</summary>
    public UiRect cutOutObject = null!;

    /// <summary>Its animator has the states "Point" and "Tap".</summary>
    public UiRect animHandObj = null!;
    public UiRect overlayInstructionCntnr = null!;
    public Label overlayInstructionTxt = null!;
    public Label overlayInstructionTapPress = null!;

    private readonly List<ScrollView> lockedScrolls = [];
    private TutorialSubTask? shownStep;
    private Routine? delayedCutout;
    private UiRect? cutOutTarget;
    private UiRect? lockedHandTarget;

    /// <summary>What the tutorial has put in the quest banner, in English.</summary>
    public string? BannerText { get; private set; }

    /// <summary>Which way the hand is turned, so that it reaches in from the side of the button that has room.</summary>
    public static float HandAngle(Vector2 pivot, string animation)
    {
        bool left = pivot.X < 0.25f, right = pivot.X >= 0.75f, bottom = pivot.Y < 0.25f, top = pivot.Y >= 0.75f;
        if (animation == "Point")
        {
            return left ? 180 : bottom ? 270 : 90;
        }

        if (bottom)
        {
            return right ? 315 : 225;
        }

        return !left ? 45 : top ? 90 : 0;
    }

    public void DisplaySubTask(TutorialSubTask step)
    {
        HideSubTask();
        shownStep = step;
        tutorialOverlayPanel.Owner.Active = step.displayUIOverlayScreen;
        tutorialOverlayPanel.Color = Color.Black with { A = step.fadeOverlayScreen ? OverlayDarkness : 0 };
        overlayTapPanel.Active = step.enableScreenTap;
        overlayInstructionCntnr.Owner.Active = step.displayOverlayInstruction;
        L10n.Set(overlayInstructionTxt, step.taskInstruction);
        L10n.Set(overlayInstructionTapPress, step.overlayTapInstruction);
        overlayInstructionTapPress.Owner.Active = step.enableScreenTap;
        step.subTaskUIObject.Live()?.Active = true;
        step.subTaskObject.Live()?.Active = true;
        ShowInBanner(step, step.questInstruction);
        ShowButton(step);
        ShowWorldTarget(step);
    }

    /// <summary>Points at a button that the step itself cannot name, such as the next key to press at the checkout.</summary>
    public void UpdateHandPointTarget(UiRect target, string animation, bool enableCutOut, bool forceEnable)
    {
        animHandObj.Owner.Active |= forceEnable;
        SetHandAnimToTarget(target, animation);
        if (enableCutOut)
        {
            tutorialOverlayPanel.Owner.Active = true;
            SetCutOutImageToTarget(target);
        }
    }

    public void SetCutOutImageToTarget(UiRect target)
    {
        cutOutTarget = target;
        tutorialOverlayPanel.Hole = cutOutObject;
        FollowButtons();
    }

    public void SetHandAnimToTarget(UiRect target, string animation)
    {
        LockScrollsForHandTarget(target);
        animHandObj.Owner.LocalRotation = Quaternion.Around(Vector3.Forward, HandAngle(target.Pivot, animation));
        animHandObj.Require<Animator>().Play(animation);
        FollowButtons();
    }

    /// <summary>Scrolls the button into view and holds its lists still, so that it cannot be moved out from under the hand.</summary>
    public void LockScrollsForHandTarget(UiRect target)
    {
        UnlockHandScrolls();
        lockedHandTarget = target;
        for (var around = target.Owner.Parent; around.Exists(); around = around.Parent)
        {
            if (around.Get<ScrollView>() is { Enabled: true } scroll)
            {
                scroll.ScrollIntoView(target);
                scroll.Stop();
                scroll.Enabled = false;
                lockedScrolls.Add(scroll);
            }
        }
    }

    public void UnlockHandScrolls()
    {
        lockedScrolls.ForEach(static scroll => scroll.Live()?.Enabled = true);
        lockedScrolls.Clear();
        lockedHandTarget = null;
    }

    /// <summary>Takes every guide off the screen and out of the world.</summary>
    public void HideSubTask()
    {
        delayedCutout?.Stop();
        cutOutTarget = null;
        UnlockHandScrolls();
        tutorialOverlayPanel.Owner.Active = overlayTapPanel.Active = overlayInstructionCntnr.Owner.Active = false;
        cutOutObject.Owner.Active = animHandObj.Owner.Active = false;
        ledButton = null;
        HideWorldTarget();
        if (shownStep is not { } step)
        {
            return;
        }

        (shownStep, BannerText) = (null, null);
        step.subTaskUIObject.Live()?.Active = false;
        step.subTaskObject.Live()?.Active = false;
        if (step.updateQuestInstruction)
        {
            UIController.instance.RemoveQuestInstruction();
        }
    }

    protected override void OnAfterFrame()
    {
        FollowButtons();
        FollowWorldTarget();
    }

    /// <summary>The ids after a prefix: "Store_Racks_2" has "Racks" and "2" after "Store".</summary>
    private static List<string>? IdsAfter(string prefix, string dynamicId) =>
        dynamicId.Split('_') is [var first, _, ..] parts && first == prefix ? [.. parts[1..]] : null;

    private static bool IsShown(UiRect? rect) => rect.Exists() && rect.Owner.ActiveInScene;

    /// <summary>Lays a guide over a button that lives elsewhere on the screen.</summary>
    private static void Centre(UiRect guide, UiRect button)
    {
        guide.LowerAnchor = guide.UpperAnchor = Vector2.Zero;
        guide.Offset = guide.Owner.Parent!.Require<UiRect>().FromScreen(button.ScreenArea.Center);
    }

    private void ShowInBanner(TutorialSubTask step, string text)
    {
        if (step.updateQuestInstruction && text != BannerText)
        {
            BannerText = text;
            UIController.instance.DisplayQuestInstruction(text, step.questHeading, true, step.displayQuestOnTop);
        }
    }

    private void ShowButton(TutorialSubTask step)
    {
        if (IdsAfter("Store", step.dynamicBtnId) is { } ids)
        {
            step.btnToBeCutOut = UIController.instance.FetchStoreDynamicBtns(ids);
        }

        if (step.btnToBeCutOut.Live()?.Get<UiRect>() is not { } button)
        {
            if (step.displayUIOverlayScreen && !step.enableScreenTap)
            {
                Log.Error("Cut Out Image Not Found");
            }

            return;
        }

        if (step.displayHandAnim)
        {
            animHandObj.Owner.Active = true;
            SetHandAnimToTarget(button, step.isTapPressedAnim ? "Tap" : "Point");
        }

        if (step.displayUIOverlayScreen && step.delayCutOut)
        {
            delayedCutout = After(GuideDelay, () => SetCutOutImageToTarget(button));
        }
        else if (step.displayUIOverlayScreen)
        {
            SetCutOutImageToTarget(button);
        }
    }

    private void FollowButtons()
    {
        // The words leave the whole card of what they point at in sight, since its name says what the step asks for.
        cutOutObject.Owner.Active = IsShown(cutOutTarget);
        cutOutObject.Require<StaysInSight>().over = cutOutTarget;
        animHandObj.Require<StaysInSight>().over = lockedHandTarget;

        // The hand may point at a button out in the HUD, where no panel frees the cursor: it frees it while its button shows.
        animHandObj.Require<OffersClick>().Enabled = IsShown(lockedHandTarget);
        if (cutOutObject.Owner.Active)
        {
            cutOutObject.Size = cutOutTarget!.ScreenArea.Size / Ui.Scale;
            Centre(cutOutObject, cutOutTarget);
        }

        if (!lockedHandTarget.Exists())
        {
            return;
        }

        // The hand waits unseen while its button is hidden, and the lists are the player's again until it is back.
        bool pointing = IsShown(lockedHandTarget);
        animHandObj.Require<UiGroup>().Alpha = pointing ? 1 : 0;
        foreach (var scroll in lockedScrolls)
        {
            scroll.Enabled = !pointing;
            if (pointing)
            {
                scroll.ScrollIntoView(lockedHandTarget);
            }
        }

        if (pointing)
        {
            Centre(animHandObj, lockedHandTarget);
        }
    }
}
