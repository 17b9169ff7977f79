/*
 * Builds the message box as one hidden tree with two faces: a popup with a title, a text and the
 * No, Yes and OK buttons, and a reward layer over it with its own dimmer, icon, amount and Get
 * button. Build makes the pieces first, then binds them to a KRMsgBox component. Nothing here
 * chooses which face or which buttons show.
 */
namespace Velorix.Content;

internal static class MessageBoxView
{
    public static KRMsgBox Build()
    {
        var box = Kit.Popup("Message",
            Kit.Body().Stretch().As(out var description),
            Kit.Row(
                Kit.Button("No", Tone.Red).Silent().As(out var no),
                Kit.Button("Yes").Silent().As(out var yes),
                Kit.Button("OK").Silent().As(out var ok)));
        // The close button comes with the popup and not from the row above, so it has to be
        // silenced on its own.
        box.Close.Silent();

        // Dimmed once more than a message, or the menu behind would compete with the prize.
        var reward = Kit.Layer(
            Kit.Dimmer(),
            Kit.Box(Theme.LargeIcon, Theme.LargeIcon,
                Kit.Glow(2 * Theme.LargeIcon),
                Kit.Picture(null, Theme.LargeIcon).As(out var headerIcon))
                .Pin(Align.Centre, 0, 620).As(out var header),
            Kit.Sunburst(1100).Pin(Align.Centre, 0, 80).As(out var starburst),
            Kit.Picture(null, Theme.HeroIcon).Pin(Align.Centre, 0, 80).As(out var icon),
            Kit.Text("", TypeStyle.Display).Sized(800, 170).Pin(Align.Centre, 0, -220).As(out var amount),
            Kit.Button("Get", size: ButtonSize.Large).Pin(Align.Centre, 0, -480).As(out var get));

        // The reward is put inside the popup's root, so hiding the root hides both faces, while
        // the outer layer that carries the component is not itself hidden.
        return Kit.Layer(box.Root.With(reward).Hidden()).Named("Message box").Add(new KRMsgBox
        {
            CreationOrder = CreationOrders.Catalogues,
            panelParent = box.Root,
            scaleParent = box.Body,
            backgroundImage = box.Dimmer,
            titleText = box.Title,
            descriptionText = description,
            buttonYes = yes,
            buttonNo = no,
            buttonOk = ok,
            buttonClose = box.Close,
            buttonGet = get,
            rewardParent = reward,
            rewardStarburst = starburst.Node,
            headerHolder = header,
            headerImage = headerIcon,
            rewardImage = icon,
            rewardText = amount,
            coinsSprite = Art.Coins,
            gemsSprite = Art.Gems,
            helmetSprite = Art.Helmet,
            bonusBlastSprite = Art.BonusBlast,
            superBoostSprite = Art.SuperBoost,
        });
    }
}
