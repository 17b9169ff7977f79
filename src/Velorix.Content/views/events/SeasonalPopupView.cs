/*
 * Builds the three seasonal popups. Christmas, Halloween and WildWest only choose words, tones,
 * token, scene and weather, and Build arranges them all alike and fills the reference component. A
 * change to the layout therefore reaches all three, and a new season needs only one more such
 * method.
 */
using static Velorix.Game.DravCharacterBikeIds;

namespace Velorix.Content;

/// <summary>The popups of the three seasons: one layout, each in its own scene, colours and weather.</summary>
internal static class SeasonalPopupView
{
    public static SeasonalPopupReference Christmas() => Build(
        "Christmas", Tone.Red, Tone.Green, Art.ChristmasToken,
        EventArt.Scene("christmas-scene", Santa, DravSantaBike), Kit.Flurry(Color.White),
        "Presents return in December!");

    public static SeasonalPopupReference Halloween() => Build(
        "Halloween", Tone.Orange, Tone.Purple, Art.HalloweenToken,
        EventArt.Scene("halloween-scene", Skeleton, DravSkeletonBike), Kit.Flurry(Theme.Green, Tone.Orange.Face),
        "Pumpkins return in October!");

    public static SeasonalPopupReference WildWest() => Build(
        "Wild West", Tone.Gold, Tone.Orange, Art.CowboyToken,
        EventArt.Scene("cowboy-scene", Cowboy, DravCowboyBike), Kit.Flurry(Tone.Cream.Lip, Tone.Gold.Light),
        "Badges return in June!");

    private static SeasonalPopupReference Build(
        string title, Tone ribbon, Tone backdrop, Sprite token, Image scene, CanvasParticles weather, string comesBack)
    {
        // The columns for a running and a finished event are both built and both left visible
        // here; they are handed over separately so that one can be hidden.
        var popup = Kit.Popup(title,
            scene,
            Kit.Column(Kit.Heading().As(out var description), Kit.Caption("Find them on the road as you ride."))
                .Gap(Theme.TightGap).As(out var active),
            Kit.Column(Kit.Heading("The event is over"), Kit.Body(comesBack)).Gap(Theme.TightGap).As(out var over),
            Kit.Row(Kit.Picture(token, 140).Floating(), Kit.ProgressBar(Tone.Gold, width: 600, height: 76).As(out var bar)),
            Kit.Timer(420).As(out var timer)).In(ribbon);
        // As wide as the painted scene, so that a long description wraps within the picture's
        // edges.
        description.Wide(816);
        bar.Label.Scaled(1.4f);

        // These popups replace the screen that opened them, so they bring a whole backdrop of their own.
        var background = Kit.Backdrop(backdrop).With(weather);
        // Only the popup's body goes on this layer, after the backdrop so that it lies in front.
        // The layer, not the popup's root, is the panel to show and hide.
        var panel = Kit.Layer(background, popup.Body).Named(title);
        // The timer is passed as a whole and as a label, so it can be hidden or rewritten.
        return panel.Add(new SeasonalPopupReference
        {
            panel = panel,
            closeButton = popup.Close,
            holder = popup.Body,
            backgroundImage = background,
            eventActiveItems = active,
            eventOverItems = over,
            boxAmount = bar.Label,
            boxAmountBar = bar,
            timer = timer.RectNode,
            timeLeftLoc = timer.Label,
            descriptionLoc = description,
        });
    }
}
