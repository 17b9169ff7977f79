/*
 * Drives the tutorial's swipe prompts. While the panel shows and the tutorial is not completed,
 * OnUpdate calls UpdateOnboardingPrompts each frame; it finds the lesson for the rider's tile and
 * progress, swaps the prompt when the arrow type changes, and logs a lesson the first time it
 * comes up. A prompt with a picture also starts a routine that brings in the guide hand after a
 * delay. currentActivePrompt and guideHandRoutine hold what must be undone before the next prompt.
 */
namespace Velorix.Game;

// The tutorial's prompts, which follow the name of the tile under the rider.
public sealed partial class MenuPlay
{
    public const string GuideHandRestState = "Entry";

    /// <summary>
    /// Lies below a progress of 0, so the strict comparison in LessonAt passes from the very start
    /// of a tile.
    /// </summary>
    private const float Anywhere = -1;
    /// <summary>
    /// Starting from clear, the dim takes 0.75 / 0.5 = 1.5 seconds to get here.
    /// </summary>
    private const float DimmestAlpha = 0.75f;
    private const float DimPerSecond = 0.5f;

    private static readonly Lesson[] lessons =
    [
        new(["Swipe Left"], Anywhere, ArrowPromptType.Left, OnboardingEvent: "Left"),
        new(["Swipe Left 2"], Anywhere, ArrowPromptType.Left, OnboardingEvent: "Left"),
        new(["Swipe Right"], Anywhere, ArrowPromptType.Right, OnboardingEvent: "Right"),
        new(["Jumping"], 0.35f, ArrowPromptType.Up, TutorialEvent: "Jump", OnboardingEvent: "Jump"),
        new(["Jumping 2"], 0.35f, ArrowPromptType.Up, TutorialEvent: "Grind"),
        new(["Sliding", "Sliding 2"], 0.35f, ArrowPromptType.Down, OnboardingEvent: "Duck"),
        new(["DoubleTap"], 0.5f, ArrowPromptType.Helmet, TutorialEvent: "DoubleTap"),
    ];

    public required OnboardingPrompt[] arrowPrompts;
    public required Node guideHand;
    public required StateMachine guideHandAnimations;
    public required Image onboardingDim;

    private readonly HashSet<Lesson> loggedLessons = [];
    private OnboardingPrompt? currentActivePrompt;
    private Routine? guideHandRoutine;

    /// <summary>
    /// "Swipe Left 2" does not end in "Swipe Left", so it needs a row of its own. The first row
    /// that fits wins, and null means no prompt.
    /// </summary>
    private static Lesson? LessonAt(string tileName, float progress)
    {
        foreach (var lesson in lessons)
        {
            foreach (var ending in lesson.TileEndings)
            {
                if (progress > lesson.ShownAfter && tileName.EndsWith(ending, StringComparison.Ordinal))
                    return lesson;
            }
        }

        return null;
    }

    private void UpdateOnboardingPrompts()
    {
        if (GameData.PlayerCurrentCell?.tileDefinition is not { } tile)
            return;

        var lesson = LessonAt(tile.Name, playerObject.playerTimer);
        var type = lesson?.Prompt ?? ArrowPromptType.None;
        // Two lessons in a row with the same arrow leave the prompt up, so the hand's delay does
        // not start over.
        if (currentActivePrompt?.promptType != type)
            ActivateArrowPrompt(type);
        if (lesson is null || !loggedLessons.Add(lesson))
            return;

        if (lesson.TutorialEvent is { } playing)
            KRFirebaseManager.Analytics.LogEvent("Tutorial", "Playing", playing);
        if (lesson.OnboardingEvent is { } step)
            LogOnboarding(step);
    }

    private void ActivateArrowPrompt(ArrowPromptType _type)
    {
        if (currentActivePrompt is { promptObject: not null })
            DeactivateArrowPrompt(currentActivePrompt);

        // Last throws if nothing matches, so arrowPrompts needs an entry for None too; an entry
        // without a picture shows nothing and starts no hand.
        currentActivePrompt = arrowPrompts.Last(prompt => prompt.promptType == _type);
        if (currentActivePrompt.promptObject is not { } picture)
            return;
        picture.Active = true;
        guideHandRoutine = StartRoutine(ActivateDelayedGuideHand(currentActivePrompt));
    }

    private void DeactivateArrowPrompt(OnboardingPrompt _prompt)
    {
        guideHandAnimations.Play(GuideHandRestState);
        guideHand.Active = false;
        onboardingDim.Node.Active = false;
        _prompt.promptObject?.Active = false;
        // Otherwise a hand still waiting out its delay would appear after its prompt had gone.
        guideHandRoutine?.Stop();
    }

    /// <summary>
    /// The helmet's hand comes after a shorter wait, and only the helmet goes on to dim the screen.
    /// </summary>
    private IEnumerator ActivateDelayedGuideHand(OnboardingPrompt _prompt)
    {
        var isHelmet = _prompt.promptType == ArrowPromptType.Helmet;
        yield return isHelmet ? GameConstants.waitZeroPointFiveSeconds : GameConstants.waitTwoSeconds;
        guideHand.Active = true;
        guideHandAnimations.Play(_prompt.animation);
        if (!isHelmet)
            yield break;

        yield return GameConstants.waitThreeSeconds;
        onboardingDim.Node.Active = true;
        while (onboardingDim.Alpha < DimmestAlpha)
        {
            yield return Wait.EndOfFrame;
            onboardingDim.Alpha += DimPerSecond * Time.Delta;
        }
    }

    /// <summary>Where a prompt shows, and what is logged the first time it does.</summary>
    private sealed record Lesson(
        string[] TileEndings, float ShownAfter, ArrowPromptType Prompt,
        string? TutorialEvent = null, string? OnboardingEvent = null);
}
