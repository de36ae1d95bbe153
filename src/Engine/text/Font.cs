namespace Tollbridge.Engine;

/// <summary>Font families of the system in order of preference. A character that none has comes from any font that does.</summary>
[Shared]
public sealed class Font(string name, int weight, params string[] families)
{
    public const int BoldWeight = 700;

    private readonly Dictionary<int, Shape> shapes = [];

    /// <summary>What a label uses until it is given a font.</summary>
    [field: KeptBetweenRuns]
    public static Font Default { get; } = new("Default", 400, "sans-serif");

    public string Name { get; } = name;

    /// <summary>400 is regular, 700 bold, 900 black.</summary>
    public int Weight { get; } = weight;

    /// <summary>The font of text inside a bold tag.</summary>
    internal Font Bolder => field ??= new(Name + " Bold", Math.Min(900, Weight + 300), families);

    /// <summary>Whether one of the font's own families draws the character.</summary>
    public bool Has(int character) => OwnFace(character) is not null;

    internal Shape ShapeOf(int character)
    {
        if (!shapes.TryGetValue(character, out var shape))
        {
            var face = OwnFace(character) ?? Typeface.Covering(character, Weight) ?? Typeface.Default;
            var id = face.GlyphOf(character);
            var (advance, ink) = face.Measure(id);
            shapes[character] = shape = new(face, id, advance, ink);
        }

        return shape;
    }

    private Typeface? OwnFace(int character)
    {
        foreach (var family in families)
        {
            if (Typeface.Named(family, Weight) is { } face && face.GlyphOf(character) != 0)
            {
                return face;
            }
        }

        return null;
    }

    internal readonly record struct Shape(Typeface Face, ushort Id, float Advance, Area Ink);
}
