namespace Velorix.Content;

/// <summary>A family of shades for a button, card, ribbon or bar: lit top, face, lip and outline.</summary>
public sealed record Tone(Color Light, Color Face, Color Lip, Color Edge)
{
    /// <summary>Go on, buy, claim.</summary>
    public static Tone Green { get; } = Of(0xA2EE3E, 0x4CC31B, 0x2C8A14, 0x12400F);

    /// <summary>Video offers.</summary>
    public static Tone Orange { get; } = Of(0xFFBE45, 0xFF831A, 0xC9510A, 0x5E2405);

    /// <summary>Neutral actions.</summary>
    public static Tone Blue { get; } = Of(0x62CDFF, 0x2390F5, 0x155BC2, 0x0B2160);

    /// <summary>Close, refuse, delete.</summary>
    public static Tone Red { get; } = Of(0xFF8573, 0xF03A3F, 0xB01B31, 0x540A1C);

    /// <summary>Coins, prizes and whatever is current or the player's own.</summary>
    public static Tone Gold { get; } = Of(0xFFEC70, 0xFFBB1C, 0xD47F08, 0x643305);

    /// <summary>Gems.</summary>
    public static Tone Magenta { get; } = Of(0xFF8BE4, 0xEA35BE, 0xA5168F, 0x4D0949);

    /// <summary>Events and rarities.</summary>
    public static Tone Purple { get; } = Of(0xB98CFF, 0x8248EE, 0x5527B5, 0x250F62);

    public static Tone Grey { get; } = Of(0xC3CEE0, 0x8E9DB8, 0x5E6C8A, 0x252E4A);

    public static Tone Cream { get; } = Of(0xFFFCF0, 0xFFEFCB, 0xDDB97E, 0x14204A);

    public static Tone Navy { get; } = Of(0x3562C9, 0x2447A3, 0x172E75, 0x0A1540);

    private static Tone Of(uint light, uint face, uint lip, uint edge) =>
        new(Color.Hex(light), Color.Hex(face), Color.Hex(lip), Color.Hex(edge));
}
