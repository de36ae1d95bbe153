/*
 * Holds the fixed colours that models are built in, with one helper that blends two of them. Props
 * imports the class statically and so writes the names bare, as in Wood or Iron. The theme of the
 * screens writes out its own values, even where they are equal to these, so a change here
 * recolours models and leaves buttons and cards alone.
 */
namespace Tollbridge.Content;

/// <summary>The colours of the world. Models pick from here, and vary them with <see cref="Color.Shade"/> and <see cref="Mix"/>.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x6DAA45);
    public static readonly Color Leaf = Color.Hex(0x4C9440);
    public static readonly Color Pine = Color.Hex(0x35734A);
    public static readonly Color Dirt = Color.Hex(0xD2B07A);
    public static readonly Color Soil = Color.Hex(0x7A5738);
    public static readonly Color Hay = Color.Hex(0xE6C15A);
    public static readonly Color Water = Color.Hex(0x58AEDC);

    /// <summary>
    /// The same value as Theme.Warning, just as Roof matches Theme.Slate and Yellow matches
    /// Theme.Action. Nothing ties the pairs together.
    /// </summary>
    public static readonly Color Barn = Color.Hex(0xB8402F);
    public static readonly Color Trim = Color.Hex(0xF4EBD9);
    public static readonly Color Roof = Color.Hex(0x56606E);
    public static readonly Color Brick = Color.Hex(0xB9694A);
    public static readonly Color Stone = Color.Hex(0xA5A39B);
    public static readonly Color Concrete = Color.Hex(0xCBC6BA);
    public static readonly Color Asphalt = Color.Hex(0x676B72);
    public static readonly Color Wood = Color.Hex(0xB5844F);
    /// <summary>
    /// Set against Wood in the crate and the pallet, where it marks the boards off from the frame.
    /// </summary>
    public static readonly Color PaleWood = Color.Hex(0xDDB983);
    public static readonly Color DarkWood = Color.Hex(0x74502F);
    public static readonly Color Cardboard = Color.Hex(0xCFA267);

    public static readonly Color Steel = Color.Hex(0xC9D2D9);
    public static readonly Color DarkSteel = Color.Hex(0x7D8893);
    public static readonly Color Iron = Color.Hex(0x41464E);
    public static readonly Color Rubber = Color.Hex(0x2A2B2F);
    public static readonly Color Brass = Color.Hex(0xD9A441);
    /// <summary>
    /// Only the tint. A pane becomes see-through by its material's alpha, 0.25 in Materials.Glass
    /// and 0.5 in ThickGlass.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x9FD2EA);
    public static readonly Color Lamplight = Color.Hex(0xFFF1C2);

    public static readonly Color Milk = Color.Hex(0xFBF8F0);
    public static readonly Color Cheese = Color.Hex(0xF6C744);
    public static readonly Color Wool = Color.Hex(0xF1E8D6);
    public static readonly Color Skin = Color.Hex(0xEDB98F);
    public static readonly Color Denim = Color.Hex(0x3D5F8F);

    /// <summary>
    /// Slightly off white, and not the same as Color.White, which icons and frames are painted in.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFAFAF7);
    public static readonly Color Black = Color.Hex(0x26221F);
    public static readonly Color Red = Color.Hex(0xD6453A);
    public static readonly Color Orange = Color.Hex(0xEE8B34);
    public static readonly Color Yellow = Color.Hex(0xF2B632);
    public static readonly Color Green = Color.Hex(0x5C9E3F);
    public static readonly Color Teal = Color.Hex(0x3AA39B);
    public static readonly Color Blue = Color.Hex(0x3F7FBF);
    public static readonly Color Purple = Color.Hex(0x8A63B8);
    public static readonly Color Pink = Color.Hex(0xF0A3A3);

    /// <summary>
    /// The share is that of the other colour: 0 gives the first, 1 the other, and Wood.Mix(Iron,
    /// 0.25f) is three parts wood to one part iron.
    /// </summary>
    public static Color Mix(this Color color, Color other, float share) => Maths.Lerp(color, other, share);
}
