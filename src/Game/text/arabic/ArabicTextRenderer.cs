namespace Tollbridge.Game;

/// <summary>The way by which every localised text reaches its label.</summary>
public static class ArabicTextRenderer
{
    public static void Render(Label? component, string? logical, bool rtl, bool convertDigits, bool showTashkeel) =>
        component.Live()?.Owner.GetOrAdd<ArabicTextRenderState>().Render(component!, logical ?? "", rtl, convertDigits, showTashkeel);

    /// <summary>The text as it was given, for what a label shows now.</summary>
    public static string GetLogicalText(Label? component, string? displayed) =>
        component.Live()?.Get<ArabicTextRenderState>()?.GetLogicalText(displayed) ?? displayed ?? "";
}
