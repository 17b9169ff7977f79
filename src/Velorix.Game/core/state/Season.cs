namespace Velorix.Game;

/// <summary>The dates of a seasonal event, which stays open for some days after its tokens have stopped dropping.</summary>
public readonly record struct Season(DateTime Start, DateTime TokenEnd, DateTime End)
{
    public bool IsOpen => Start <= GameData.DateTimeNow && GameData.DateTimeNow <= End;

    public bool DropsTokens => Start <= GameData.DateTimeNow && GameData.DateTimeNow <= TokenEnd;
}
