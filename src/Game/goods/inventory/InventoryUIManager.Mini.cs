/*
 * Slides the mini strip in and out and switches its pin. SetUpMiniStrip wires the buttons and
 * parks the strip out of sight; opening, closing, pinning and carrying then all go through
 * EnableMiniInventory. IsMiniOpen holds the player's wish rather than what is visible, so
 * OnItemInteract can slide an unpinned strip away during carrying and bring it back afterwards.
 */
namespace Tollbridge.Game;

// The mini strip, which slides in from the edge of the screen.
public sealed partial class InventoryUIManager
{
    private const float SlideSeconds = 0.22f;

    public Vector2 miniShownPosition = new(-14, 0);
    public Vector2 miniHiddenPosition = new(340, 0);

    public UiRect miniInventoryPanel = null!;
    public UiGroup miniInventoryGroup = null!;
    public Button miniCloseBtn = null!;
    public Button miniExpandBtn = null!;
    public Button miniPinBtn = null!;
    public Picture pinOnScreenImg = null!;

    /// <summary>Unpinned, then pinned.</summary>
    public Sprite[] pinImgs = [];

    public PlayerInventoryItem[] miniCells = [];

    private Tween? miniSlide;

    /// <summary>The player has opened the strip, though it may have slid away while something is carried.</summary>
    public bool IsMiniOpen { get; private set; }

    public void DisplayMiniInventory()
    {
        if (MayOpen())
        {
            RefreshUI(true);
            EnableMiniInventory(true, keepOpenFlag: false);
            Report("MiniInvntry_Opn");
        }
    }

    public void HideMiniInventory(bool force)
    {
        // Without force, a strip that is already closed is neither slid nor reported, so
        // DisplayInventoryPanel can call this unconditionally.
        if (IsMiniOpen || force)
        {
            EnableMiniInventory(false, keepOpenFlag: false);
            Report("MiniInvntry_Cls");
        }
    }

    public void PinInventoryOnScreen()
    {
        var pinned = !Inventory.IsInventoryPinned();
        Inventory.SetInventoryPin(pinned);
        ShowPin();
        Report(pinned ? "PinInvntry" : "UnPinInvntry");
        if (IsMiniOpen)
        {
            // Pinning brings back a strip that slid away for a carried item; unpinning with full
            // hands slides it away, with the wish to have it open kept.
            EnableMiniInventory(pinned || !Hands.HoldItem, keepOpenFlag: true);
        }
    }

    private void SetUpMiniStrip()
    {
        inventoryOpenBtn.Clicked = DisplayMiniInventory;
        miniCloseBtn.Clicked = () => HideMiniInventory(false);
        miniExpandBtn.Clicked = DisplayInventoryPanel;
        miniPinBtn.Clicked = PinInventoryOnScreen;
        miniInventoryPanel.Offset = miniHiddenPosition;
        miniInventoryPanel.Owner.Active = false;
        miniInventoryGroup.Alpha = 0;
        foreach (var cell in miniCells)
        {
            cell.isMiniCell = true;
        }
    }

    private void ShowPin() => pinOnScreenImg.Sprite = pinImgs[Inventory.IsInventoryPinned() ? 1 : 0];

    private void OnItemInteract(bool isPicked)
    {
        if (IsMiniOpen && !Inventory.IsInventoryPinned())
        {
            EnableMiniInventory(!isPicked, keepOpenFlag: true);
        }
    }

    private void EnableMiniInventory(bool enable, bool keepOpenFlag)
    {
        IsMiniOpen = keepOpenFlag ? IsMiniOpen : enable;
        inventoryOpenBtn.Owner.Active = !enable;
        // Active during both directions, or the slide out could not be seen; the tween's end
        // switches it off after hiding.
        miniInventoryPanel.Owner.Active = true;
        miniInventoryGroup.BlocksPointer = miniInventoryGroup.Interactable = enable;

        // Starts from the present offset and alpha, so a slide reversed halfway turns round
        // without a jump. The old tween is stopped first, since its end would otherwise set Active
        // for the wrong direction.
        var (from, to) = (miniInventoryPanel.Offset, enable ? miniShownPosition : miniHiddenPosition);
        var fromAlpha = miniInventoryGroup.Alpha;
        miniSlide?.Stop();
        miniSlide = Tween.Value(this, SlideSeconds, Slide, Ease.OutCubic, () => miniInventoryPanel.Owner.Active = enable).InRealTime();

        void Slide(float progress)
        {
            miniInventoryPanel.Offset = Vector2.Lerp(from, to, progress);
            miniInventoryGroup.Alpha = Maths.Lerp(fromAlpha, enable ? 1 : 0, progress);
        }
    }
}
