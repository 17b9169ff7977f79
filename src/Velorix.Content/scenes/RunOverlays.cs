namespace Velorix.Content;

/// <summary>The full-screen covers under which a run swaps its track or ends. None of them takes a touch.</summary>
internal static class RunOverlays
{
    private static readonly Color SmokeColor = Color.Hex(0xEEF2F7);

    public static RectNode Fade() => Cover("Fade", Color.White,
        Opacity(GameModeManager.FadeInClip, (0, 0), (0.9f, 0), (1.8f, 1)),
        Opacity(GameModeManager.FadeOutClip, (0, 1), (0.5f, 0)),
        Opacity(GameModeManager.CoverClip, (0, 0), (0.4f, 1)));

    /// <summary>
    /// A blink that hides the track being swapped behind it, in the first frames. The rider is already on the way
    /// again, so the road shows through straight after, while the player must react.
    /// </summary>
    public static RectNode Smoke()
    {
        var cover = Sheet("Smoke", SmokeColor);
        var puff = Opacity("Puff", (0, 0.95f), (0.05f, 0.9f), (0.14f, 0.35f), (0.5f, 0.12f), (1, 0));
        cover.Add(new ClipPlayer { PlayOnEnable = true, Clips = [puff] });
        cover.Active = false;
        return cover;
    }

    /// <summary>White at the half second when the rider is moved, and clear before it sets off.</summary>
    public static RectNode Resurrection() => Cover("Resurrection", Color.White,
        Opacity(GamePlayer.ResurrectionClip, (0, 0), (0.4f, 1), (0.6f, 1), (1.1f, 0)));

    private static RectNode Cover(string name, Color color, params Clip[] clips)
    {
        var cover = Sheet(name, color);
        cover.Add(new ClipPlayer { Clips = clips, UsesRealTime = true });
        return cover;
    }

    private static RectNode Sheet(string name, Color color)
    {
        var sheet = new RectNode(name);
        sheet.FillParent();
        sheet.Add(new Image { Color = color with { A = 0 }, HitTarget = false });
        return sheet;
    }

    private static Clip Opacity(string name, params (float Time, float Value)[] keys) => new(name, keys[^1].Time)
    {
        Values = [new ValueTrack("", Curve.Smooth(keys), static (node, alpha) => node.Require<Image>().Alpha = alpha)],
    };
}
