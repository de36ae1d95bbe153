namespace Tollbridge.Game;

/// <summary>Keeps the options of the dropdown on its object, its caption and its open list in the current language.</summary>
public sealed class LocalizedDropdown : Component
{
    private List<string>? sources;
    private bool raw;
    private string shownCaption = "";

    private Dropdown Dropdown => Owner.Require<Dropdown>();

    /// <summary>Until this is called, the options that the dropdown was made with are the English texts.</summary>
    public void SetOptions(IEnumerable<string>? sources, bool raw)
    {
        this.sources = [.. sources ?? []];
        this.raw = raw;
        Refresh();
    }

    public void Refresh()
    {
        var dropdown = Dropdown;
        sources ??= [.. dropdown.Options];
        dropdown.Options.Clear();
        dropdown.Options.AddRange(raw ? sources : sources.Select(L10n.Text));
        dropdown.SetSilently(dropdown.Value);
        RefreshCaption();
    }

    internal void BindItem(Label label) => Bind(label, Dropdown.OpenItems.FindIndex(item => label.Owner.IsInside(item.Owner)));

    protected override void OnCreated()
    {
        var label = Dropdown.ItemLabel.Owner;
        (label.Get<LocalizedDropdownItem>() ?? label.Add<LocalizedDropdownItem>()).owner = this;
    }

    protected override void OnEnabled()
    {
        L10n.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => L10n.Changed -= Refresh;

    // The dropdown writes its own caption at every choice, also one that changes nothing and so raises no event.
    protected override void OnAfterFrame()
    {
        if (Dropdown.Caption.Text != shownCaption)
        {
            RefreshCaption();
        }
    }

    private void RefreshCaption()
    {
        Bind(Dropdown.Caption, Dropdown.Value);
        shownCaption = Dropdown.Caption.Text;
    }

    private void Bind(Label label, int index)
    {
        var binding = L10n.Bind(label.Owner);
        binding.SetSource(sources?.ElementAtOrDefault(index), [], raw);
        binding.Refresh();
    }
}
