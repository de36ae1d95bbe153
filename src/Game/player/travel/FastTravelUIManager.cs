/*
 * Drives a trip from panel to arrival. Opening is refused during the tutorial, with a rack in
 * hand, before the travel data is loaded or while a trip runs; otherwise the cards are refreshed
 * and the panel eases in. A chosen card checks the player's state, takes the payment, counts the
 * trip and starts a routine that covers the screen, asks FastTravelManager for the jump and
 * uncovers it. Cards and destinations are matched by list index, so both lists must keep the same
 * order.
 */
namespace Tollbridge.Game;

/// <summary>The travel panel: its cards, what a trip costs, and the fade around the jump. All of it runs in real time.</summary>
public class FastTravelUIManager : Component
{
    private const float OpenSeconds = 0.18f;
    private const float OpenStartScale = 0.9f;
    private const float FadeOutSeconds = 0.2f;
    private const float BlackSeconds = 0.08f;
    private const float FadeInSeconds = 0.25f;
    private const string TutorialFirst = "Follow Tutorial Instrucions!";
    private const string RackFirst = "Place the Picked Rack First";

    public static FastTravelUIManager instance = null!;

    public SceneObject fastTravelPanel = null!;
    public UiGroup panelGroup = null!;
    public UiRect window = null!;
    public Label infoText = null!;

    /// <summary>Card i stands for destination i. Destinations without a card get a copy of the first.</summary>
    public List<FastTravelDestinationCard> cards = [];

    /// <summary>A black cover over the whole screen.</summary>
    public UiGroup fadeGroup = null!;
    public Sound? uiButtonSound;
    public Sound? fastTravelSound;

    /// <summary>
    /// Kept so that a half-finished opening can be stopped before the panel changes state again.
    /// </summary>
    private Tween? opening;

    public bool IsPanelOpen => fastTravelPanel.Active;

    private static FastTravelManager Travel => FastTravelManager.instance;

    public static bool IsCarryingShopRack() => Hands.Holding<StoreRack>().Exists();

    public static bool IsPlayerOnVehicle() =>
        GameController.instance.isMountedOnTrolley || Controlsmanager.instance.playervehicleInteraction.IsRiding();

    public void HandleFastTravelPanel(bool open)
    {
        if (open == IsPanelOpen)
        {
            return;
        }

        // Sounds for a refused opening too, as the checks come after it.
        SoundController.instance.OnPlayInteractionSound(uiButtonSound);
        opening?.Stop();
        if (!open)
        {
            fastTravelPanel.Active = false;
        }
        else if (!PlayerInventoryManager.IsTutorialComplete())
        {
            UIController.instance.DisplayInstructions(TutorialFirst);
        }
        else if (IsCarryingShopRack())
        {
            UIController.instance.DisplayInstructions(RackFirst);
        }
        else if (Travel.IsDataInitialized && !Travel.isTravelingNow)
        {
            Open();
        }
    }

    /// <summary>A card was chosen. A place that is not the player's yet can be visited all the same.</summary>
    public void OnClickFastTravel(int index)
    {
        // Set from payment until the jump, this keeps a second click from paying for another trip.
        if (Travel.isTravelingNow)
        {
            return;
        }

        if (!PlayerInventoryManager.IsTutorialComplete())
        {
            UIController.instance.DisplayInstructions(TutorialFirst);
            return;
        }

        // Closed before the remaining checks, so a refusal below leaves the panel shut with its
        // message on view.
        HandleFastTravelPanel(false);
        if (IsPlayerOnVehicle() || IsCarryingShopRack())
        {
            UIController.instance.DisplayInstructions(IsPlayerOnVehicle() ? "Unmount First!" : RackFirst);
            return;
        }

        SoundController.instance.OnPlayInteractionSound(fastTravelSound);
        // Blitz is spent only once the free trips are gone: with two free trips and a cost of 2,
        // the third trip is the first to take 2 Blitz.
        if (!Travel.NextTravelIsFree && !InventoryUIManager.TrySpendBlitz(Travel.travelBlitzCost))
        {
            NotEnoughBlitzPanel.Show(Travel.travelBlitzCost);
            GameManager.instance.CallFireBase("NoBlitz_Teleport");
            return;
        }

        // FastTravelNow clears this flag, even when the destination has no point to arrive at. The
        // trip is counted only after the price check, or the last free trip would be charged.
        Travel.isTravelingNow = true;
        Travel.RegisterTravel();
        Run(TravelRoutine(index));
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        // Six cards and seven destinations make one copy, for index 6.
        foreach (var destination in Travel.destinations.Skip(cards.Count))
        {
            AddCard(destination);
        }

        // Wired after the copies are added so that they get a handler too; each handler keeps its
        // own index.
        foreach (var (index, card) in cards.Index())
        {
            card.button.Clicked = () => OnClickFastTravel(index);
        }

        fastTravelPanel.Active = false;
        fadeGroup.Alpha = 0;
        fadeGroup.Owner.Active = false;
    }

    private void AddCard(FastTravelDestination destination)
    {
        // A copy starts with the first card's icon, which is replaced only for the duck farm.
        var card = cards[0].Owner.Clone(cards[0].Owner.Parent).Require<FastTravelDestinationCard>();
        card.Owner.Name = $"Card {destination.name}";
        if (destination.kind == FastTravelKind.DuckFarm)
        {
            card.iconImage.Sprite = Assets.Load<Sprite>("DuckFarm/Icons/Duck");
        }

        cards.Add(card);

        // The first card is the yard's, which goes last.
        cards[0].Owner.SiblingIndex = cards.Count;
    }

    private void Open()
    {
        InventoryUIManager.instance?.HideMiniInventory(false);
        InventoryUIManager.instance?.DisableInventoryPanel(false);
        RefreshCards();
        fastTravelPanel.Active = true;
        // Sets the starting look at once, so the panel doesn't show at its last alpha and scale
        // before the tween's first step.
        ShowOpening(0);
        opening = Tween.Value(this, OpenSeconds, ShowOpening, Ease.OutCubic).InRealTime();
        GameManager.instance.CallFireBase("Teleport_PanelOpen");
    }

    private void ShowOpening(float progress)
    {
        panelGroup.Alpha = progress;
        // Halfway through, the scale is 0.95.
        window.Owner.LocalScale = new Vector3(Maths.Lerp(OpenStartScale, 1, progress));
    }

    private void RefreshCards()
    {
        foreach (var (index, card) in cards.Index())
        {
            // Cards beyond the end of the destination list are hidden, which also keeps the lookup
            // below in range.
            card.Owner.Active = index < Travel.destinations.Count;
            if (card.Owner.Active)
            {
                card.SetCard(Travel.destinations[index].name, Travel.IsDestinationOwned(index), Travel.NextTravelIsFree, Travel.travelBlitzCost);
            }
        }

        if (Travel.NextTravelIsFree)
        {
            L10n.Set(infoText, "Free trips left: {0}   -   after that {1} Blitz per trip", Travel.FreeTravelsLeft, Travel.travelBlitzCost);
        }
        else
        {
            L10n.Set(infoText, "Each trip costs {0} Blitz", Travel.travelBlitzCost);
        }
    }

    private Steps TravelRoutine(int index)
    {
        fadeGroup.Owner.Active = true;
        yield return Wait.For(Fade(1, FadeOutSeconds));
        yield return Wait.RealSeconds(BlackSeconds);
        // The jump happens under full black, with a short pause on either side to hide the change
        // of place.
        Travel.FastTravelNow(index);
        yield return Wait.RealSeconds(BlackSeconds);
        yield return Wait.For(Fade(0, FadeInSeconds));
        fadeGroup.Owner.Active = false;
        InventoryUIManager.instance?.RefreshUI(true);
    }

    private Steps Fade(float target, float duration)
    {
        // Ends only when alpha equals the target exactly. The step is sized for the full range
        // from 0 to 1: a 0.02 second frame of a 0.2 second fade moves it by 0.1.
        while (fadeGroup.Alpha != target)
        {
            fadeGroup.Alpha = Maths.Approach(fadeGroup.Alpha, target, Time.RealDelta / duration);
            yield return Wait.Frame;
        }
    }
}
