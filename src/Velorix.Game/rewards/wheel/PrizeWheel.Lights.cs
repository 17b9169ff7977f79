/*
 * Animates the bulbs around the wheel with two endless routines, a slow alternation and a fast
 * running light; both write the same sprites, so one must be stopped before the other starts.
 */
namespace Velorix.Game;

public sealed partial class PrizeWheel
{
    private static readonly Wait IdleLightStep = Wait.Seconds(1);
    private static readonly Wait RunningLightStep = Wait.Seconds(0.1f);

    public required Node lightsParent;
    public required Sprite whiteLight;
    public required Sprite yellowLight;

    /// <summary>Decorations that go out during a spin.</summary>
    public required Node leftLight;

    public required Node rightLight;

    private List<Image> allLights = [];
    private Routine? lightSequence;

    private IEnumerator SwitchOutsideLights()
    {
        for (var step = 0; ; step++)
        {
            // Adding the step swaps the colours each second: light 0 is yellow at step 0 and white
            // at step 1.
            for (var i = 0; i < allLights.Count; i++)
                allLights[i].Sprite = (i + step) % 2 == 0 ? yellowLight : whiteLight;
            yield return IdleLightStep;
        }
    }

    private IEnumerator LightSpinSequence()
    {
        // Runs downwards and wraps: four lights give 3, 2, 1, 0, 3.
        for (var lit = allLights.Count - 1; ; lit = (lit + allLights.Count - 1) % allLights.Count)
        {
            for (var i = 0; i < allLights.Count; i++)
                allLights[i].Sprite = i == lit ? yellowLight : whiteLight;
            yield return RunningLightStep;
        }
    }
}
