/*
 * Lays out a copy of charTemplate for each visible character, spaced by fixed advances, and plays
 * their clips one after another. The glyphs list holds the copies so that they can be destroyed,
 * while characters holds just the clip players that Ripple walks through. OnStringChanged swaps
 * the text by clearing both lists and calling SpawnChars again.
 */
namespace Velorix.Game;

/// <summary>Spells a prompt out of one animated node for each character, and sends a ripple along them without end.</summary>
public sealed class LocalizedTapToPlay : Component
{
    private const string Prompt = "Tap To Play";
    private const int CharacterAdvance = 35;
    private const int SpaceAdvance = 20;
    private const int EndAllowance = 40;

    private static readonly Wait rippleStep = Wait.Seconds(0.1f);

    /// <summary>Has a label and a clip player on it or below it. It stays hidden.</summary>
    public required RectNode charTemplate;

    private readonly List<ClipPlayer> characters = [];
    private readonly List<Node> glyphs = [];

    public void SpawnChars(string _currentString)
    {
        // The default prompt has 9 letters and 2 spaces: 315 + 40 - 40 = 315, and integer halving
        // starts it at -157.
        var x = -((_currentString.Sum(AdvanceOf) - EndAllowance) / 2);
        foreach (var character in _currentString)
        {
            if (!char.IsWhiteSpace(character))
                SpawnGlyph(character, x);
            x += AdvanceOf(character);
        }

        if (IsRunning)
            StartRoutine(Ripple());
    }

    public void OnStringChanged(string _newString)
    {
        // The old ripple must stop before SpawnChars starts another, or two would run over the
        // same list.
        StopRoutines();
        glyphs.ForEach(glyph => glyph.Destroy());
        glyphs.Clear();
        characters.Clear();
        SpawnChars(_newString);
    }

    protected override void OnCreated() => SpawnChars(Prompt);

    protected override void OnEnabled()
    {
        characters.ForEach(player => player.Rewind());
        StartRoutine(Ripple());
    }

    protected override void OnStart() => StartRoutine(Ripple());

    protected override void OnDisabled() => StopRoutines();

    private static int AdvanceOf(char character) => char.IsWhiteSpace(character) ? SpaceAdvance : CharacterAdvance;

    private void SpawnGlyph(char character, float x)
    {
        var glyph = (RectNode)charTemplate.Spawn(Node);
        glyph.AnchoredPosition = new Vector2(x, 0);
        glyph.GetBelow<Label>()?.Text = character.ToString();
        glyph.Active = true;
        glyphs.Add(glyph);
        if (glyph.GetBelow<ClipPlayer>() is { } player)
            characters.Add(player);
    }

    private IEnumerator Ripple()
    {
        while (true)
        {
            for (var i = 0; i < characters.Count; i++)
            {
                characters[i].Play();
                yield return rippleStep;
            }

            // This wait also keeps the loop from spinning without a pause when there are no
            // characters.
            yield return GameConstants.waitOneSecond;
        }
    }
}
