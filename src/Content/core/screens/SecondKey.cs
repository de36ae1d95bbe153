namespace Tollbridge.Content;

/// <summary>
/// Moves its button to another key while a rival for the usual one is showing, so that F on an empty machine buys supplies, and on
/// a vehicle gets off, and never sells by mistake.
/// </summary>
public sealed class SecondKey(Key usual, Key second) : Component
{
    private readonly Key[] bothKeys = [usual, second];
    private readonly Key[] secondOnly = [second];

    // Named once: a key's name made on every frame was garbage on every frame.
    private readonly string usualName = usual.ToString(), secondName = second.ToString();

    /// <summary>Holds every button that may be a rival.</summary>
    public SceneObject screen = null!;
    public Label keyName = null!;

    private List<Button> rivals = [];

    protected override void OnCreated() =>
        rivals = screen.GetAllInChildren<Button>(includeInactive: true).FindAll(button => button.Owner != Owner && button.Keys.Contains(usual));

    protected override void OnAfterFrame()
    {
        var yields = rivals.Exists(static rival => rival.IsRunning);
        Require<Button>().Keys = yields ? secondOnly : bothKeys;
        keyName.Text = yields ? secondName : usualName;
    }
}
