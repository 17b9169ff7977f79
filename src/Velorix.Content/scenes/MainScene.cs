/*
 * Joins the street's nodes, deep links and the race lobby to the menus, which need the low-pass
 * filter below the street's audio node, so the street is built first.
 */
namespace Velorix.Content;

/// <summary>The street, the run and every menu.</summary>
internal static class MainScene
{
    public static IReadOnlyList<Node> Build()
    {
        var street = StreetScene.Build();
        street.Managers.Add(new NotificationsManager());
        var links = new Node("Links").Add(new ProcessDeepLinkManager());

        return
        [
            street.Managers, links.Node, street.Audio, street.Rules, street.Track, RaceLobbySetView.Build(), street.Run,
            .. MenuScene.Build(street.Audio.GetBelow<LowPassFilter>()!),
        ];
    }
}
