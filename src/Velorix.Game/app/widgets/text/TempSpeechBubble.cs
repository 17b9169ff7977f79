/*
 * Counts timeLeft down through two phases, shown and fading, with active and fading both false
 * while the bubble is idle. Show restarts the first phase at full alpha, even in the middle of a
 * fade.
 */
namespace Velorix.Game;

/// <summary>Shows a speech bubble for a few seconds and then fades it out.</summary>
public sealed class TempSpeechBubble : Component
{
    private const float FallbackFadeTime = 0.1f;

    public Button? activationButton;
    public required Node rootObject;
    public List<Image> imagesToFade = [];
    public List<Label> textToFade = [];
    public float timeUntilClose = 3;

    private float timeLeft;
    private bool active;
    private bool fading;

    public float fadeTime
    {
        get;
        // Kept above zero because OnFrame divides by it.
        set => field = value > 0 ? value : FallbackFadeTime;
    } = 0.5f;

    public void Show()
    {
        (active, fading, timeLeft) = (true, false, timeUntilClose);
        SetAlpha(1);
        rootObject.Active = true;
    }

    protected override void OnStart() => activationButton?.Clicked += Show;

    protected override void OnFrame()
    {
        if (!active && !fading)
            return;

        timeLeft -= Time.Delta;
        if (fading)
            SetAlpha(Maths.Clamp01(timeLeft / fadeTime));
        if (timeLeft > 0)
            return;

        // When the shown phase ends, active is handed on to fading and the timer becomes fadeTime;
        // when the fade ends, both are false.
        if (fading)
            rootObject.Active = false;
        (active, fading, timeLeft) = (false, active, fadeTime);
    }

    private void SetAlpha(float alpha)
    {
        foreach (var image in imagesToFade)
            image.Alpha = alpha;
        foreach (var label in textToFade)
            label.Alpha = alpha;
    }
}
