/*
 * Gives complexions one place to be tuned. Designs import these names with using static beside
 * Palette's, so a name that both classes define would be ambiguous wherever a design uses it bare.
 */
namespace Velorix.Content;

/// <summary>The riders' skin and hair colours.</summary>
internal static class Complexions
{
    public static readonly Color Fair = Color.Hex(0xFFDDC0);
    public static readonly Color Peach = Color.Hex(0xFFCB9E);
    public static readonly Color Olive = Color.Hex(0xE6AD78);
    public static readonly Color Bronze = Color.Hex(0xC4834F);
    public static readonly Color Cocoa = Color.Hex(0x99603C);
    public static readonly Color Raven = Color.Hex(0x352C44);
    public static readonly Color Chestnut = Color.Hex(0x7C4526);
    public static readonly Color Ginger = Color.Hex(0xE4652B);
    public static readonly Color Blond = Color.Hex(0xFBCB4E);
}
