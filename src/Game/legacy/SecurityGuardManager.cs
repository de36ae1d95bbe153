/*
 * Publishes itself as the shared instance on creation; the two reward and workplace methods have
 * empty bodies.
 */
namespace Tollbridge.Game;

/// <summary>Hires the guards. Not built yet.</summary>
public class SecurityGuardManager : Component
{
    public static SecurityGuardManager instance = null!;

    protected override void OnCreated() => instance = this;

    public void ThiefBusterRewardSuccess() { }

    public void DisableSecurityGuardRV(int workPlace) { }
}
