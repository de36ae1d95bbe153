namespace Tollbridge.Game;

/// <summary>Marks a label whose own text is English to be translated. A label that code has bound already is left to that binding.</summary>
public class LocalizeText : Component
{
    /// <summary>The object's own label unless set.</summary>
    public Label? text;

    private Label? Target => text.Exists() ? text : Get<Label>();

    public void UpdateText(string? value, params ReadOnlySpan<object?> values) => L10n.Set(Target, value, values);

    protected override void OnFirstFrame()
    {
        var target = Target;
        if (target.Exists() && !L10n.Bind(target.Owner).HasSource)
        {
            UpdateText(target.Text);
        }
    }
}
