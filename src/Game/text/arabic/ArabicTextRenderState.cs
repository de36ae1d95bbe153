namespace Tollbridge.Game;

/// <summary>
/// Remembers how a label was made, and gives each text the font of its script, a mirrored alignment when the language runs
/// right to left, and Arabic shaped and wrapped to the label's rectangle.
/// </summary>
public sealed class ArabicTextRenderState : Component
{
    private Label? target;
    private Style original;
    private Style applied;
    private bool rtl;
    private bool convertDigits;
    private bool showMarks;
    private string logical = "";
    private string displayed = "";
    private bool lacksFonts;
    [NotCopied]
    private bool queued;

    public void Render(Label label, string value, bool rightToLeft, bool digits, bool marks)
    {
        if (!target.Exists())
        {
            target = label;
            original = applied = Style.Of(label);
            label.Resized += QueueReflow;
        }

        (logical, rtl, convertDigits, showMarks) = (value, rightToLeft, digits, marks);
        Apply(settled: false);
        QueueReflow();
    }

    public string GetLogicalText(string? current) => target.Exists() && current == displayed ? logical : current ?? "";

    protected override void OnEnabled()
    {
        if (lacksFonts)
        {
            Apply(settled: false);
        }

        QueueReflow();
    }

    protected override void OnDisabled()
    {
        ArabicFontResources.Ready -= OnFontsReady;
        Unqueue();
    }

    private void OnFontsReady()
    {
        Apply(settled: false);
        QueueReflow();
    }

    /// <summary>Wrapping needs the rectangle's size, which is final only once the frame's layout has settled.</summary>
    private void QueueReflow()
    {
        if (!queued && IsRunning && ArabicRichText.ContainsArabic(logical))
        {
            queued = true;
            Ui.BeforeDraw += Reflow;
        }
    }

    private void Unqueue()
    {
        if (queued)
        {
            queued = false;
            Ui.BeforeDraw -= Reflow;
        }
    }

    private void Reflow()
    {
        Unqueue();
        if (IsRunning)
        {
            Apply(settled: true);
        }
    }

    private void Apply(bool settled)
    {
        if (!target.Exists())
        {
            return;
        }

        // Without the font set, before it has loaded or after it failed to, the label's own font shows the text meanwhile.
        var fonts = ArabicFontResources.Load();
        if (lacksFonts)
        {
            ArabicFontResources.Ready -= OnFontsReady;
        }

        lacksFonts = fonts is null;
        if (lacksFonts && IsRunning)
        {
            ArabicFontResources.Ready += OnFontsReady;
        }

        original = original.With(changedFrom: applied, to: Style.Of(target));
        target.Font = fonts?.Select(original.Font, original.Font.Weight >= Font.BoldWeight, logical, L10n.LocaleCode) ?? original.Font;
        target.Align = rtl ? original.Align.Mirrored() : original.Align;
        (target.Size, displayed) = ArabicRichText.ContainsArabic(logical) ? LayOut(target, settled) : (original.Size, logical);
        target.Text = displayed;
        applied = Style.Of(target);
    }

    /// <summary>
    /// The largest whole size at which the text fits, and its lines at that size. The label cannot wrap them itself: it would
    /// put the end of a reversed sentence on the first line.
    /// </summary>
    private (float Size, string Text) LayOut(Label label, bool settled)
    {
        var rect = label.Rect;
        var width = !label.Wrap ? 0 : rect.FitWidth && !settled ? rect.MaxWidth : rect.Width;
        var height = rect.FitHeight ? 0 : rect.Height;
        var size = original.Size;
        Dictionary<string, float> fullWidths = [];
        while (true)
        {
            var text = ArabicRichText.Format(logical, label.RichText, convertDigits, Measure, width, showMarks, rtl);
            if (!label.ShrinkToFit || height <= 0 || size <= label.MinSize || label.Measure(text, size).Y <= height + 0.1f)
            {
                return (size, text);
            }

            size = MathF.Max(label.MinSize, MathF.Ceiling(size) - 1);
        }

        float Measure(string line)
        {
            if (!fullWidths.TryGetValue(line, out var full))
            {
                fullWidths[line] = full = label.Measure(line, original.Size).X;
            }

            return full * size / original.Size;
        }
    }

    private readonly record struct Style(Font Font, Anchor Align, float Size)
    {
        public static Style Of(Label label) => new(label.Font, label.Align, label.Size);

        /// <summary>Takes over whatever someone else has changed on the label since it was last rendered.</summary>
        public Style With(Style changedFrom, Style to) => new(
            to.Font == changedFrom.Font ? Font : to.Font,
            to.Align == changedFrom.Align ? Align : to.Align,
            to.Size == changedFrom.Size ? Size : to.Size);
    }
}
