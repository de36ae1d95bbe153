namespace Tollbridge.Game;

/// <summary>On the label of a dropdown's sample option, and so on each copy of it in the open list.</summary>
public sealed class LocalizedDropdownItem : Component
{
    public LocalizedDropdown? owner;

    // A copy is switched on while the list is still being filled, before it has its place in it.
    protected override void OnEnabled() => Ui.BeforeDraw += InitializeAfterPopulation;

    protected override void OnDisabled() => Ui.BeforeDraw -= InitializeAfterPopulation;

    private void InitializeAfterPopulation()
    {
        Ui.BeforeDraw -= InitializeAfterPopulation;
        owner.Live()?.BindItem(Owner.Require<Label>());
    }
}
