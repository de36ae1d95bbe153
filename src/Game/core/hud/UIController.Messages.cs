namespace Tollbridge.Game;

// The instruction line, the hover caption, popups and banners. Texts are English sources, translated as they are shown.
public sealed partial class UIController
{
    private const float InstructionSeconds = 3;

    /// <summary>Its parent is what gets shown and hidden.</summary>
    public Label instructionsText = null!;

    /// <summary>Its parent is what gets shown and hidden; that parent's first child is the icon.</summary>
    public Label hoverItemNameText = null!;

    /// <summary>By <see cref="HoverInstructionType"/>.</summary>
    public Sprite[] hoverInsImgs = [];

    /// <summary>The interact button. Its first child is the icon.</summary>
    public SceneObject pickButton = null!;

    /// <summary>The interact button's icon for using something, and for holding something.</summary>
    public Sprite[] interactButtons = [];
    public SceneObject notificationPopupPanel = null!;
    public Label notificationText = null!;
    public SceneObject notEnoughCashPanel = null!;

    /// <summary>Has an animator with the states ComingIn, OnScreen and GoingOut.</summary>
    public SceneObject questInstructionCntnr = null!;
    public Label questHeadingTxt = null!;
    public Label questInstructionTxt = null!;

    /// <summary>Has an animator with the flag Display.</summary>
    public SceneObject savingNotification = null!;
    public Label savingNotificationText = null!;

    /// <summary>Its first child is the busy indicator.</summary>
    public Picture savingNotificationImg = null!;

    /// <summary>By <see cref="SavingMsgType"/>.</summary>
    public Sprite[] savingNotificationImgs = [];
    public SceneObject sellItemBtn = null!;
    public Label sellMachinePriceText = null!;
    public SceneObject sellMachineRvIcon = null!;

    /// <summary>Its first child is the text.</summary>
    public SceneObject gameProgressContainer = null!;

    /// <summary>The banner's text, in <see cref="gameProgressContainer"/>.</summary>
    public Label gameProgressText = null!;
    public Label tutorialPanelText = null!;
    public SceneObject timerPanel = null!;
    public Label timerText = null!;
    public Button cancelButton = null!;

    private float instructionLeft;
    private object[] hoverArguments = [];
    private bool notificationRoutineRunning;
    private string questAnimation = "";
    private bool isQuestRoutineCalled;

    public event Action? OnCancelButtonClicked;

    private Label ProgressText => gameProgressText;

    /// <summary>Shows one line until three seconds of game time after the last call.</summary>
    public void DisplayInstructions(string? instruction, params object[]? arguments)
    {
        ContainerOf(instructionsText).Active = true;
        L10n.Set(instructionsText, instruction, arguments);
        instructionLeft = InstructionSeconds;
    }

    /// <summary>Takes the instruction down early, if it is still this one.</summary>
    public void WithdrawInstructions(string instruction)
    {
        if (instructionLeft > 0 && instructionsText.Text == L10n.Text(instruction))
        {
            TurnOffInstruction();
        }
    }

    public void TurnOffInstruction()
    {
        instructionLeft = 0;
        ContainerOf(instructionsText).Active = false;
        L10n.SetRaw(instructionsText, "");
    }

    /// <summary>Called every frame while something is aimed at, so it allocates only when the arguments change.</summary>
    public void DisplayHoverObjectName(string? name, bool enableParent, HoverInstructionType type, params ReadOnlySpan<object> arguments)
    {
        var container = ContainerOf(hoverItemNameText);

        // While what is held is refused where it is aimed, the tap places nothing and touches nothing: the refusal speaks for the aim.
        // With the throw, the turns and Place beside them, the row has no room for the name of what the aim is on as well.
        container.Active = enableParent && !placementRefusedSign.Active;
        if (!arguments.SequenceEqual(hoverArguments))
        {
            hoverArguments = arguments.ToArray();
        }

        L10n.Set(hoverItemNameText, name, hoverArguments);
        var icon = container.Children[0];
        if (type < HoverInstructionType.General)
        {
            icon.Active = false;
        }
        else if ((int)type < hoverInsImgs.Length)
        {
            icon.Active = true;
            icon.Require<Picture>().Sprite = hoverInsImgs[(int)type];
        }
    }

    public void ClearHoverObjectName() => DisplayHoverObjectName("", false, HoverInstructionType.Unknown);

    public void OnChangeInteraction(int index, bool enable)
    {
        pickButton.Active = enable;
        pickButton.Children[0].Require<Picture>().Sprite = interactButtons[index];
    }

    public void OnThrowBtnPressed()
    {
        PlayerInteraction.instance.OnThrow();
        ToolsManager.instance.OnPressActionButton();
    }

    public void SetPickBtnColor(Color color) => pickButton.Require<Picture>().Color = color;

    public void OnInteractBtnPressed()
    {
        PlayerInteraction.instance.OnInteract();
        ToolsManager.instance.OnPressActionButton();
    }

    /// <summary>The first popup keeps the screen for its whole time; those that come meanwhile are dropped.</summary>
    public void EnablePopupNotification(string msg, float waitTime, params object[]? arguments)
    {
        if (notificationRoutineRunning)
        {
            return;
        }

        notificationPopupPanel.Active = notificationRoutineRunning = true;
        L10n.Set(notificationText, msg, arguments);
        After(waitTime, () => notificationPopupPanel.Active = notificationRoutineRunning = false);
    }

    public void EnableNoCashPanel() => notEnoughCashPanel.Active = true;

    public void OnCloseNoCashPanel() => notEnoughCashPanel.Active = false;

    public void DisplayQuestInstruction(string? instruction, string? heading, bool playAnim, bool displayOnTop)
    {
        questInstructionCntnr.Active = true;
        L10n.Set(questInstructionTxt, instruction);
        L10n.Set(questHeadingTxt, heading);
        RequestQuestAnimation(playAnim ? "ComingIn" : "OnScreen");
        questInstructionCntnr.SiblingIndex = displayOnTop ? int.MaxValue : 0;
    }

    public void RemoveQuestInstruction() => RequestQuestAnimation("GoingOut");

    public void EnableSavingProgressNotification(bool enable) => savingNotification.Require<Animator>().Set("Display", enable);

    public void UpdateSavingProgressText(string msg, int typeIndex)
    {
        L10n.Set(savingNotificationText, msg);
        savingNotificationImg.Sprite = savingNotificationImgs[typeIndex];
        savingNotificationImg.Owner.Children[0].Active = typeIndex == (int)SavingMsgType.InProgress;
    }

    public void UpdateSellingPrice(string msg)
    {
        sellItemBtn.Active = true;
        L10n.SetRaw(sellMachinePriceText, msg);
    }

    public void DisableSellBtn() => sellItemBtn.Active = false;

    public void EnableSellMachineRVIcon(bool enable) => sellMachineRvIcon.Active = enable;

    public void OnPressSellBtn()
    {
        GameAnalytics.Log("ui_sell_button");
        Report("SellBtnPrsd");
        ToolsManager.instance.OnSellItem();
    }

    public void UpdateGameProgressText(bool enable, string? progressText, params object[]? arguments)
    {
        gameProgressContainer.Active = enable;
        L10n.Set(ProgressText, progressText, arguments);
    }

    public void DisableProgressBar() => gameProgressContainer.Active = false;

    public void SetBankProgress(bool enable, int trashCount, int totalTrash)
    {
        gameProgressContainer.Active = enable;
        L10n.SetRaw(ProgressText, $"{trashCount}/{totalTrash}");
    }

    public void SetRoomProgress(string paintText, bool enable, int trashCount, int totalTrash) =>
        UpdateGameProgressText(enable, "{0}{1}/{2}", L10n.Label(paintText), trashCount, totalTrash);

    public void SetPoolProgress(string paintText, bool enable, int trashCount, int totalTrash) =>
        SetRoomProgress(paintText, enable, trashCount, totalTrash);

    public void UpdateTutorialPanel(string? text)
    {
        L10n.Set(tutorialPanelText, text);
        ContainerOf(tutorialPanelText).Active = !string.IsNullOrEmpty(text);
    }

    public void OnPressTutorialPanelBtn(int index) => PlayClick();

    public void ShowTimerPanel(bool show) => timerPanel.Active = show;

    public void UpdateTimerText(int seconds) => L10n.Set(timerText, "{0}s", seconds);

    protected override void OnFrame()
    {
        if (instructionLeft > 0 && (instructionLeft -= Time.Delta) <= 0)
        {
            TurnOffInstruction();
        }
    }

    private void RequestQuestAnimation(string state)
    {
        questAnimation = state;
        if (!isQuestRoutineCalled)
        {
            isQuestRoutineCalled = true;
            Run(PlayQuestAnim());
        }
    }

    // One step's banner goes as the next one's comes; waiting two frames plays only the last request.
    private Steps PlayQuestAnim()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        questInstructionCntnr.Require<Animator>().Play(questAnimation);
        isQuestRoutineCalled = false;
    }
}
