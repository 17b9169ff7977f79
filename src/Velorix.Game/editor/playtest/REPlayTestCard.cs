namespace Velorix.Game;

/// <summary>The card of a play-test screen that asks one question.</summary>
public static class REPlayTestCard
{
    /// <summary>Draws the card in the middle of the screen; the answer, if a button was clicked in this pass.</summary>
    public static KRMsgBoxResponse? YesNo(REPlayTestLook look, string title, string question, float width, float buttonWidth, float gap)
    {
        var inner = width - 2 * look.Card.Padding.X;
        var text = Gui.Wrap(question, look.Body, inner);
        var height = 2 * look.Card.Padding.Y + look.Title.LineHeight + Gui.SizeOf(text, look.Body).Y + look.Go.LineHeight + 2 * gap;
        KRMsgBoxResponse? answer = null;
        Gui.BeginArea(new Rect((Screen.Width - width) / 2, (Screen.Height - height) / 2, width, height), look.Card);
        Gui.Label(title, look.Title);
        Gui.Label(question, look.Body with { Wraps = true });
        Gui.Space(gap);
        Gui.BeginRow();
        Gui.Space((inner - 2 * buttonWidth - gap) / 2);
        if (Gui.Button("No", look.Leave, buttonWidth))
            answer = KRMsgBoxResponse.No;
        Gui.Space(gap);
        if (Gui.Button("Yes", look.Go, buttonWidth))
            answer = KRMsgBoxResponse.Yes;
        Gui.EndRow();
        Gui.EndArea();
        return answer;
    }
}
