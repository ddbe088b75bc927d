/*
 * Holds the colours that the models share, each made once by Color.Hex and read-only from then on.
 * Mesh.Overpaint picks the triangles to repaint by comparing their colour with given ones, so two
 * paints with the same number could not be told apart there. Weathering changes the colours in a
 * mesh, so an Overpaint that looks for a paint from here must come before it.
 */
namespace Workshop.Bake.Models;

/// <summary>The paint locker.</summary>
internal static class Paints
{
    public static readonly Color Black = Color.Hex(0x2e3032);
    public static readonly Color Soot = Color.Hex(0x151516);
    public static readonly Color DarkGrey = Color.Hex(0x50575c);
    public static readonly Color Grey = Color.Hex(0x7b8489);
    public static readonly Color LightGrey = Color.Hex(0xa5adb0);
    public static readonly Color White = Color.Hex(0xd6d8d2);
    public static readonly Color Stone = Color.Hex(0xb5a98d);
    public static readonly Color Buff = Color.Hex(0xa98f62);
    public static readonly Color Blue = Color.Hex(0x55728a);
    public static readonly Color PaleBlue = Color.Hex(0x93b3c4);
    public static readonly Color PaleGreen = Color.Hex(0x9ab8a6);
    public static readonly Color Green = Color.Hex(0x4a5a4c);
    public static readonly Color Red = Color.Hex(0x93382b);
    public static readonly Color Antifouling = Color.Hex(0x66342b);
    /// <summary>
    /// Weathering blends plating towards this, .6 of the way at most when rust is 1, so a change
    /// here shows beyond the riding sail.
    /// </summary>
    public static readonly Color Rust = Color.Hex(0x6f4a33);
    public static readonly Color Teak = Color.Hex(0x634a36);
    public static readonly Color Planks = Color.Hex(0x948669);
    public static readonly Color SteelDeck = Color.Hex(0x5d5a55);
    public static readonly Color Tarpaulin = Color.Hex(0x474d44);
    public static readonly Color Canvas = Color.Hex(0xaaa592);
    public static readonly Color Glass = Color.Hex(0x1a242b);
    public static readonly Color Wire = Color.Hex(0x3c4043);
    public static readonly Color Steel = Color.Hex(0xb0b4b6);
    public static readonly Color Gunmetal = Color.Hex(0x393d42);
    public static readonly Color Brass = Color.Hex(0xb08d46);
    public static readonly Color Brick = Color.Hex(0x835444);
    public static readonly Color Concrete = Color.Hex(0x8c8980);
}
