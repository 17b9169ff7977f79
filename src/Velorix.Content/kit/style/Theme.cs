namespace Velorix.Content;

/// <summary>The interface's flat colours and its measures, in screen units.</summary>
public static class Theme
{
    public const float TightGap = 10;
    public const float Gap = 24;
    public const float WideGap = 44;

    /// <summary>Between the content and the sides of the screen.</summary>
    public const float Margin = 36;

    public const float TopBarHeight = 150;
    public const float NavigationBarHeight = 196;
    public const float PopupWidth = 920;
    public const float SmallestText = 30;

    public const float SmallIcon = 56;
    public const float Icon = 96;
    public const float LargeIcon = 160;
    public const float HeroIcon = 340;

    /// <summary>Text on light surfaces, and the outline of headings.</summary>
    public static Color Ink => Color.Hex(0x14204A);

    /// <summary>Lesser text on light surfaces.</summary>
    public static Color SoftInk => Color.Hex(0x75603F);

    /// <summary>Lesser text on dark surfaces.</summary>
    public static Color Mist => Color.Hex(0xB9D3FF);

    public static Color Gold => Color.Hex(0xFFD83B);

    public static Color Green => Color.Hex(0x9BF03C);

    public static Color Red => Color.Hex(0xFF5A55);

    public static Color Pink => Color.Hex(0xFF8BE4);

    public static Color Sky => Color.Hex(0x7FDBFF);

    public static Color Night => Color.Hex(0x070E2E);
}
