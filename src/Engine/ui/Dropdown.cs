namespace Tollbridge.Engine;

/// <summary>One choice from a list that opens above everything else on the canvas.</summary>
public sealed class Dropdown : UiControl
{
    private const float Gap = 4;

    public Action<int>? Changed;
    private int chosen;
    private SceneObject? shade;

    public List<string> Options { get; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>The hidden list that is copied when the dropdown opens. It holds one hidden toggle, copied for each option.</summary>
    public UiRect ListTemplate { get; set; } = null!;

    /// <summary>The label inside that toggle.</summary>
    public Label ItemLabel { get; set; } = null!;

    /// <summary>The toggles of the open list, in the order of the options.</summary>
    public List<Toggle> OpenItems { get; } = [];

    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetSilently(value);
            if (chosen != before)
            {
                Changed?.Invoke(chosen);
            }
        }
    }

    /// <summary>Chooses the nearest option that exists and shows it, without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[chosen] : "";
    }

    public void Close()
    {
        shade.Live()?.Active = false;
        shade.Live()?.Destroy();
        shade = null;
        OpenItems.Clear();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    protected internal override void OnClick()
    {
        var canvas = Rect.FindCanvas()!;
        shade = new SceneObject("Open List");
        shade.Add<UiRect>().Stretch();
        shade.Add(new Button { Clicked = Close, Keys = [Key.Escape], ShowsState = false });
        var list = ListTemplate.Owner.Clone(shade).Require<UiRect>();
        var sample = list.Owner.GetInChildren<Toggle>(true)!.Owner;
        for (var i = 0; i < Options.Count; i++)
        {
            AddItem(sample, i);
        }

        list.Owner.Active = true;
        shade.SetParent(canvas.Owner, false);

        // Below the dropdown where there is room, else above it.
        var corner = canvas.Rect.FromScreen(Rect.ScreenArea.Max);
        var fitsBelow = corner.Y >= list.Height + Gap;
        list.LowerAnchor = list.UpperAnchor = Vector2.Zero;
        list.Pivot = new(1, fitsBelow ? 1 : 0);
        list.Offset = corner + new Vector2(0, fitsBelow ? -Gap : Rect.Height + Gap);
    }

    private void AddItem(SceneObject sample, int index)
    {
        var item = sample.Clone(sample.Parent!).Require<Toggle>();
        item.Owner.GetInChildren<Label>(true)!.Text = Options[index];
        item.SetSilently(index == chosen);
        item.Changed = _ =>
        {
            Close();
            Value = index;
        };
        item.Owner.Active = true;
        OpenItems.Add(item);
    }
}
