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

/// <summary>Silences the store's loudspeaker while the music is switched off.</summary>
public sealed class StoreMusic : Component
{
    protected override void OnFrame() => Require<Speaker>().Muted = SoundController.instance?.isMusicOn != true;
}
