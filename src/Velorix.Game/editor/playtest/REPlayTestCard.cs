namespace Velorix.Game;

/// <summary>The card of a play-test screen that asks one question.</summary>
public static class REPlayTestCard
{
    /// <summary>Where a card's top stands, as a share of the screen's height from its top.</summary>
    private const float CardTop = 0.14f;

    /// <summary>
    /// Lays the controls that follow out on a card, until <see cref="Gui.EndArea"/>. The card itself does not take the
    /// pointer, so that the play-test's keys work wherever the pointer rests.
    /// </summary>
    public static void Begin(REPlayTestLook look, Rect area)
    {
        Gui.Label(area, "", look.Card);
        var padding = look.Card.Padding;
        Gui.BeginArea(new Rect(area.X + padding.X, area.Y + padding.Y, area.Width - 2 * padding.X, area.Height - 2 * padding.Y));
    }

    /// <summary>
    /// Lays out a card of this size across the middle of the screen, as <see cref="Begin"/> does, high enough to stand
    /// clear of the rider, who rides below the middle and waits on the menu's podium below the top third, and under the
    /// notices that drop from the top.
    /// </summary>
    public static void BeginAboveRider(REPlayTestLook look, float width, float height) =>
        Begin(look, new Rect((Screen.Width - width) / 2, Screen.Height * CardTop, width, height));

    /// <summary>A name and its figure in a row, level with each other, as tall as a plain figure whatever the style.</summary>
    public static void Figure(REPlayTestLook look, string name, string value, float nameWidth, GuiStyle? style = null)
    {
        var height = look.Figure.LineHeight;
        Gui.BeginRow(height: height);
        Gui.Label(name, look.Body with { Height = height }, nameWidth);
        Gui.Label(value, (style ?? look.Figure) with { Height = height });
        Gui.EndRow();
    }

    /// <summary>
    /// The card's two buttons in the middle of a row: the one that leaves or refuses, then the one that goes on. True if
    /// the second was clicked in this pass, false if the first was, null if neither.
    /// </summary>
    public static bool? Choice(REPlayTestLook look, string leave, string go, float cardWidth, float buttonWidth, float gap)
    {
        bool? goes = null;
        Gui.BeginRow();
        Gui.Space((cardWidth - 2 * look.Card.Padding.X - 2 * buttonWidth - gap) / 2);
        if (Gui.Button(leave, look.Leave, buttonWidth))
            goes = false;
        Gui.Space(gap);
        if (Gui.Button(go, look.Go, buttonWidth))
            goes = true;
        Gui.EndRow();
        return goes;
    }

    /// <summary>How tall a card is that holds these rows, one below the other.</summary>
    public static float Height(REPlayTestLook look, params float[] rows) =>
        2 * look.Card.Padding.Y + rows.Sum() + look.Skin.Label.Gap * rows.Length;

    /// <summary>Draws the card over the rider; the answer, if a button was clicked in this pass.</summary>
    public static KRMsgBoxResponse? YesNo(REPlayTestLook look, string title, string question, float width, float buttonWidth, float gap)
    {
        var inner = width - 2 * look.Card.Padding.X;
        var text = Gui.Wrap(question, look.Body, inner);
        var height = Height(look, look.Title.LineHeight, Gui.SizeOf(text, look.Body).Y, gap, look.Go.LineHeight);
        BeginAboveRider(look, width, height);
        Gui.Label(title, look.Title);
        Gui.Label(question, look.Body with { Wraps = true });
        Gui.Space(gap);
        var yes = Choice(look, "No", "Yes", width, buttonWidth, gap);
        Gui.EndArea();
        return yes switch
        {
            true => KRMsgBoxResponse.Yes,
            false => KRMsgBoxResponse.No,
            null => null,
        };
    }
}
