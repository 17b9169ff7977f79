/*
 * Builds the settings screen and adds the menu reference to its root. MuteTile and Link make the
 * tappable cards, and Build hands their buttons, marks and labels to the reference. Several labels
 * are left blank here, among them the sign-in lines, the mute texts, the version and the footer,
 * because their text depends on state that this view doesn't read.
 */
namespace Velorix.Content;

/// <summary>The two mutes, the sign-in and a grid of links.</summary>
internal static class SettingsView
{
    /// <summary>
    /// Shared by the mute tiles, the link grid and the logo, so that the columns line up; change it
    /// for all of them together.
    /// </summary>
    private const float TileWidth = 492;

    public static SettingsMenuReference Build()
    {
        var music = MuteTile(Art.Music, "Music");
        var sound = MuteTile(Art.Sound, "Sound");
        // The whole card is the button. Its title and description are passed out so that they can
        // follow the sign-in state.
        var signIn = Kit.Tappable(Kit.RowCard(
            Kit.Portrait(Art.Controller, Theme.LargeIcon, Tone.Green),
            Kit.Lines(Kit.Subheading().As(out var signInTitle), Kit.Caption().As(out var signInDescription)),
            Kit.Picture(Art.Arrow, Theme.SmallIcon))).Named("Sign in");

        // The logo has no height of its own and grows into whatever room the links leave, which
        // pushes the version and footer to the bottom.
        var screen = Kit.Screen("Settings",
            Kit.Space(0),
            Kit.Row(music.Button, sound.Button),
            signIn,
            Kit.Grid(2, TileWidth, 170,
                Link(Art.Mail, "Contact Us").As(out var contact),
                Link(Art.Lock, "Privacy Policy").As(out var privacy),
                Link(Art.Document, "Terms of Service").As(out var terms),
                Link(Art.Info, "Advert Choices").As(out var consent),
                Link(Art.Trash, "Delete Data").As(out var delete),
                Link(Art.Wrench, "Developer").As(out var developer)),
            Kit.Picture(Art.Logo, 0).Wide(TileWidth).Grow(),
            Kit.Row(Kit.Caption().OneLine().As(out var version), Kit.Caption().OneLine().As(out var footer)))
            .WithBar(
                Kit.BarClose().Silent().As(out var close),
                Kit.TabButton("Home", Art.Home).Silent().As(out var home),
                Kit.TabButton("Achievements", Art.Trophy).As(out var achievements),
                Kit.BarPlay().As(out var play));

        return screen.Root.Add(new SettingsMenuReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            musicToggle = music.Button,
            musicOff = music.OffMark,
            musicText = music.Text,
            sfxToggle = sound.Button,
            sfxOff = sound.OffMark,
            soundText = sound.Text,
            googlePlayLoginButton = signIn,
            googlePlayTitle = signInTitle,
            googlePlayDesc = signInDescription,
            privacyPolicyUI = privacy,
            termsPolicyButton = terms,
            contactUI = contact,
            updateConsent = consent,
            deleteButton = delete,
            devModeButton = developer,
            closeButton = close,
            homeButton = home,
            achievementsButton = achievements,
            playButton = play,
            versionNumberText = version,
            footerText = footer,
        });
    }

    /// <summary>
    /// Returns the parts that change when a mute is switched: the button, the strike mark and the
    /// text. The name only labels the node; the visible text starts blank.
    /// </summary>
    private static (Button Button, Node OffMark, Label Text) MuteTile(Sprite icon, string name)
    {
        // A red bar of 270 by 40, turned 40 degrees, strikes through the 200-wide icon. It is a
        // child of the icon, so it stays centred on it, and it isn't hidden here.
        var off = Kit.Shape(Skins.Pill(Tone.Red)).Sized(270, 40).Turned(40).Pin(Align.Centre);
        var tile = Kit.Card(Tone.Purple, Kit.Picture(icon, 200).With(off), Kit.Heading().OneLine().As(out var text));
        return (Kit.Tappable(tile.Sized(TileWidth, 340)).Named(name), off.Node, text);
    }

    /// <summary>
    /// The text serves as both the caption and the node's name, so rewording a link renames its
    /// node too.
    /// </summary>
    private static Button Link(Sprite icon, string text) =>
        Kit.Tappable(Kit.RowCard(Tone.Blue, Kit.Picture(icon), Kit.Lines(Kit.Strong(text)))).Named(text);
}
