/*
 * Builds a notification banner inside a masked window that hangs under the top bar, and exposes
 * the parts whose content changes. The card holds an icon with a title and description, and a row
 * of letters for a word that is partly collected. The icon is created without a sprite, and Icons
 * supplies the set to choose from.
 */
namespace Velorix.Content;

/// <summary>The banner that drops from under the top bar.</summary>
internal sealed class NotificationView
{
    private const float Width = 740;
    private const float Height = 150;
    private const float IconSize = 108;

    /// <summary>The banner slides through a window, which hides it while it rests above.</summary>
    private const float WindowHeight = 190;

    public NotificationView()
    {
        Icon = Kit.Picture(null, IconSize);
        Title = Kit.Subheading().OneLine();
        Description = Kit.Caption();

        MissingLetters = Kit.Title().Tinted(Tone.Grey.Light).Scaled(1.2f).OneLine();
        CollectedLetters = Kit.Title().Tinted(Theme.Gold).Scaled(1.2f).OneLine();
        // Two labels without a gap read as one word, the collected letters first. The left inset
        // clears the icon.
        WordHolder = Kit.Row(CollectedLetters, MissingLetters).Gap(0).Fill(IconSize + Theme.Gap, Skins.CardLip, Theme.Gap, 0);

        Banner = Kit.RowCard(Icon, Kit.Lines(Title, Description).Gap(0), WordHolder)
            .Padded(new Insets(Theme.Gap, Skins.CardLip, Theme.Gap, 0))
            .Sized(Width, Height)
            .Pin(Align.Top)
            .Hidden();
        // The window is 40 higher than the banner, and starts a little above the bar's lower edge
        // so that no gap shows between them.
        Root = Kit.Box(Width + Theme.WideGap, WindowHeight, Banner)
            .Having(new Mask())
            .At(Align.Top, 0, Theme.TopBarHeight - Theme.TightGap);
    }

    public RectNode Root { get; }

    public RectNode Banner { get; }

    public Image Icon { get; }

    public Label Title { get; }

    public Label Description { get; }

    public RectNode WordHolder { get; }

    public Label MissingLetters { get; }

    public Label CollectedLetters { get; }

    /// <summary>
    /// Needs nothing from a banner, so it can be called without one.
    /// </summary>
    public static MenuPlay.NotifSprites Icons() => new()
    {
        missionSprite = Art.Missions,
        dailyWordSprite = Art.Letter,
        awardSprite = Art.Awards,
        treasurehuntSprite = Art.WeeklyToken,
        pumpkinSprite = Art.HalloweenToken,
        sheriffBadgeSprite = Art.CowboyToken,
        presentSprite = Art.ChristmasToken,
    };
}
