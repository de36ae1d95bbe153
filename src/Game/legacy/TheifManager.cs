namespace Tollbridge.Game;

/// <summary>Sends the thieves. Not built yet: nothing is ever stolen.</summary>
public class TheifManager : Component
{
    public static TheifManager instance = null!;

    protected override void OnCreated() => instance = this;

    public void TheftMoneyRecoverSuccess() { }
}
