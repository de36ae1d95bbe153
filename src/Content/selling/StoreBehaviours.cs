namespace Tollbridge.Content;

/// <summary>The board by the store's door. It says whether the store is open, and a tap does what the computer's switch does.</summary>
public sealed class OpenSign : Component, InteractableObjects
{
    public Label text = null!;

    private bool? shown;

    private static bool IsOpen => ShopManager.instance.startSpawning;

    public void OnHoverItems()
    {
        Hover.Prompt(IsOpen ? "Tap To Close" : "Tap To Open");
        this.SetOutline(true);
    }

    public void OnInteract() => UIController.instance.OnPressOpenSuperStore();

    public void TurnOffOutline() => this.SetOutline(false);

    protected override void OnFrame()
    {
        if (shown != IsOpen)
        {
            shown = IsOpen;
            text.Color = IsOpen ? Color.Hex(0xA8E88A) : Palette.Pink;
            L10n.Set(text, IsOpen ? "OPEN" : "CLOSED");
        }
    }
}

/// <summary>Inside the store its loudspeaker takes the place of the ranch's music, and obeys the same setting.</summary>
public sealed class StoreMusic : Component
{
    private static Speaker? RanchMusic => SoundController.instance?.bgMusicPlayer;

    protected override void OnFrame()
    {
        Speaker speaker = Require<Speaker>();
        speaker.Muted = !ShopManager.instance.isAroundShop || RanchMusic?.IsPlaying != true;
        RanchMusic?.Muted = speaker.IsPlaying && !speaker.Muted;
    }

    protected override void OnDisabled() => RanchMusic?.Muted = false;
}

/// <summary>Says what the sales floor is for, until the first rack stands on it.</summary>
public sealed class EmptyFloorHint : Component
{
    public SceneObject hint = null!;

    protected override void OnFrame() => hint.Active = ShopManager.instance.storeRacks.Count == 0;
}

/// <summary>While a counter's camera has the view, whatever the player carries would hang in the air in front of it.</summary>
public sealed class HidesHands : Component
{
    private List<MeshView> hidden = [];

    protected override void OnEnabled()
    {
        hidden = GameController.instance.gameMainCamera.Foreground!.GetAllInChildren<MeshView>().FindAll(view => view.Enabled);
        hidden.ForEach(view => view.Enabled = false);
    }

    protected override void OnDisabled() => hidden.ForEach(view => view.Live()?.Enabled = true);
}
