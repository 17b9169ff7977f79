namespace Velorix.Game;

/// <summary>The tutorial's script, written in the names of its tiles: where the rider halts and what it may do.</summary>
/// <remarks>A lesson is passed by emptying its tile's name. <c>progress</c> is the share of the tile behind the rider.</remarks>
public static class TutorialTiles
{
    private const string LessonPrefix = "Tutorial";
    private const string SlowPrefix = "Tutorial Slow";
    private const string TutorialPrefix = "Tut";
    private const string DoubleTapEnding = "DoubleTap";
    private const string FinishEnding = "Line";
    private const float Anywhere = -1;

    private static readonly Braking usualBraking = new(From: 0.2f, HaltAt: 0.4f, Rate: 5);
    private static readonly Braking jumpBraking = new(From: 0.35f, HaltAt: 0.42f, Rate: 14);
    private static readonly Braking slideBraking = new(From: 0.3f, HaltAt: 0.4f, Rate: 10);
    private static readonly Braking doubleTapBraking = new(From: 0.4f, HaltAt: 0.6f, Rate: 3);
    private static readonly Braking startTileBraking = new(From: 0.2f, HaltAt: 0.4f, Rate: 3);

    private static readonly Lesson[] lessons =
    [
        new("Swipe Left", Moves.Left, Anywhere, usualBraking),
        new("Swipe Left 2", Moves.Left, Anywhere, usualBraking),
        new("Swipe Right", Moves.Right, Anywhere, usualBraking),
        new("Sliding", Moves.Slide, 0.35f, slideBraking),
        new("Sliding 2", Moves.Slide, 0.35f, slideBraking),
        new("Jumping", Moves.Jump, 0.35f, jumpBraking),
        new("Jumping 2", Moves.Jump, 0.35f, jumpBraking),
        new(DoubleTapEnding, Moves.None, Anywhere, doubleTapBraking),
        new("Magnet", Moves.All, 0.7f, usualBraking),
        new("FreeMove", Moves.All, Anywhere, usualBraking),
        new(FinishEnding, Moves.All, Anywhere, usualBraking),
    ];

    public static bool IsFinishLine(string name) => name.EndsWith(FinishEnding, StringComparison.Ordinal);

    /// <summary>What a player who is still onboarding may do on a tile.</summary>
    public static Moves AllowedMoves(string name, float progress)
    {
        if (Begins(name, TutorialPrefix))
            return LessonOf(name) is { } lesson && progress > lesson.AllowedAfter ? lesson.Moves : Moves.None;
        return SaveData.CompletedTutorial && !Begins(name, KRTile.StartTileName) ? Moves.All : Moves.None;
    }

    public static bool AllowsDoubleTap(string name, float progress) =>
        Begins(name, TutorialPrefix) && name.EndsWith(DoubleTapEnding, StringComparison.Ordinal) && progress >= 0.5f;

    /// <summary>The factor on the run speed, which stays at <paramref name="current"/> until the braking begins.</summary>
    public static float SpeedFactor(string name, float progress, float current)
    {
        if (Begins(name, SlowPrefix))
            return (LessonOf(name)?.Braking ?? usualBraking).Factor(progress, current);
        return Begins(name, KRTile.StartTileName) ? startTileBraking.Factor(progress, current) : 1;
    }

    /// <summary>Passes the tile's lesson if it teaches that move.</summary>
    public static void PassMove(KRTile? tile, Moves move)
    {
        if (tile is not null && Begins(tile.Name, LessonPrefix) && LessonOf(tile.Name)?.Moves == move)
            tile.Name = "";
    }

    /// <summary>Passes the tile's lesson if it teaches the double tap, and says whether it did.</summary>
    public static bool PassDoubleTap(KRTile tile)
    {
        var teachesIt = Begins(tile.Name, LessonPrefix) && tile.Name.EndsWith(DoubleTapEnding, StringComparison.Ordinal);
        if (teachesIt)
            tile.Name = "";
        return teachesIt;
    }

    private static bool Begins(string name, string prefix) => name.StartsWith(prefix, StringComparison.Ordinal);

    private static Lesson? LessonOf(string name)
    {
        foreach (var lesson in lessons)
        {
            if (name.EndsWith(lesson.Ending, StringComparison.Ordinal))
                return lesson;
        }

        return null;
    }

    private sealed record Lesson(string Ending, Moves Moves, float AllowedAfter, Braking Braking);

    private sealed record Braking(float From, float HaltAt, float Rate)
    {
        public float Factor(float progress, float current) => progress > From ? MathF.Max(HaltAt - progress, 0) * Rate : current;
    }
}
