namespace Tollbridge.Game;

/// <summary>The computer's upgrades page. Not built yet.</summary>
public class UpgradesUIManager : Component
{
    public static UpgradesUIManager instance = null!;

    protected override void OnCreated() => instance = this;

    public Steps InitializeUpgradePanels()
    {
        yield break;
    }

    public void UpdateLockStatus() { }
}
