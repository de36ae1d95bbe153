namespace Tollbridge.Game;

/// <summary>Shapes the Arabic of a label that is not bound to the text catalogue.</summary>
public class ArabicFix : Component
{
    public bool showTashkeel = true;

    /// <summary>Show the digits as Arabic-Indic ones.</summary>
    public bool useHinduNumbers = true;

    /// <summary>Run right to left whatever the language.</summary>
    public bool ignoreSelectedLanguage;

    public virtual void FixText() => FixText(ArabicTextRenderer.GetLogicalText(Get<Label>(), Get<Label>()?.Text));

    public virtual void FixText(string text) =>
        ArabicTextRenderer.Render(Get<Label>(), text, ignoreSelectedLanguage || L10n.IsRightToLeft, useHinduNumbers, showTashkeel);
}

/// <summary>The same for a sign, once, on its first frame.</summary>
public sealed class FixArabic3DText : ArabicFix
{
    protected override void OnFirstFrame() => FixText();
}
