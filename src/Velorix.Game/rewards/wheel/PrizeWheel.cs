/*
 * Runs the wheel from building its slices to paying a spin. OnCreated copies the templates into a
 * ring and draws an amount for each slice. A click starts StartSpinning, which picks the slice,
 * records the debt through Owe, turns the wheel and hands over to Reward. The turning only shows a
 * result that is already decided. Reward fills the popup and settles the debt; when the popup has
 * closed, new amounts are drawn and BecomeIdle makes the wheel ready again.
 */
namespace Velorix.Game;

/// <summary>A ring of weighted prizes. A spin draws a slice, turns until that slice is under the pointer, and pays it.</summary>
public sealed partial class PrizeWheel : Component
{
    private const float FullTurn = 360;
    private const float SpinTime = 4;
    private const int TurnsPerSpin = 4;

    public required PrizeData[] prizeData;

    /// <summary>Evenly spaced colours, which run from the first slice to the last.</summary>
    public required Color[] gradient;

    /// <summary>The part that turns.</summary>
    public required RectNode rectTransform;

    public required Image prizeCirclePiece;
    public required PrizeObject prizeObjectTemplate;
    public required Node prizeLine;
    public required ArrowPhysics arrow;
    public required Button spinButton;
    public required MoneyGainPopUp moneyPopUp;

    private int whichIndex;
    private bool isPrizeRigged;

    public bool spinning { get; private set; }

    /// <summary>Whether a spin runs, or its prize is still on show.</summary>
    public bool IsBusy => spinning || moneyPopUp.Node.Active;

    public int HowMany => prizeData.Length;

    public float RotationIteration => FullTurn / HowMany;

    /// <summary>
    /// Half a slice. Slice 0 is centred on zero degrees, so with 8 slices the first dividing line
    /// stands at 22.5.
    /// </summary>
    public float StartRotation => RotationIteration / 2;

    /// <summary>
    /// Eases a share of time from 0 to 1 with no speed at either end: 0 gives 0, 0.5 gives 0.125 *
    /// 4 = 0.5, and 1 gives 1. The wheel therefore stops exactly on its total.
    /// </summary>
    public static float SmootherStep(float _time) => _time * _time * _time * ((_time * 6 - 15) * _time + 10);

    /// <summary>A rigged wheel stops on its first plain coins slice.</summary>
    public void SetRiggedPrize(bool _rigged) => isPrizeRigged = _rigged;

    public void SpinButtonClick()
    {
        GameAudioController.PlayPrizeWheelSpin();
        if (spinning)
            return;

        spinButton.Interactable = false;
        // Ends the idle lights before the two new routines start; called after them, it would end
        // the spin as well.
        StopRoutines();
        lightSequence = StartRoutine(LightSpinSequence());
        StartRoutine(StartSpinning());
    }

    protected override void OnCreated()
    {
        allLights = lightsParent.GetAllBelow<Image>();
        // The slices must have their prize objects before ResetPrizesValues can show amounts on
        // them.
        InitialSetUp();
        ResetPrizesValues();
    }

    protected override void OnEnabled() => BecomeIdle();

    protected override void OnDisabled()
    {
        // A wheel that is hidden in mid-spin pays at once, without the popup.
        if (spinning)
            SettleSpin();
    }

    private static Node PlaceCopy(Node template, float degrees)
    {
        var copy = template.Spawn(template.Parent);
        copy.LocalEuler = new Vector3(0, 0, degrees);
        copy.Active = true;
        return copy;
    }

    private void InitialSetUp()
    {
        foreach (var (index, slice) in prizeData.Index())
        {
            var angle = index * RotationIteration;
            var segment = PlaceCopy(prizeCirclePiece.Node, angle + StartRotation).Require<Image>();
            // Dividing by one less than the count gives the first slice share 0 and the last share
            // 1.
            segment.Color = ColorAt(index / (HowMany - 1f));
            segment.FillAmount = 1f / HowMany;
            slice.prizeObject = PlaceCopy(prizeObjectTemplate.Node, angle).Require<PrizeObject>();
            PlaceCopy(prizeLine, angle + StartRotation);
        }
    }

    private Color ColorAt(float share)
    {
        var place = share * (gradient.Length - 1);
        // The cap leaves a colour after this one to blend with. With 3 colours, share 0.75 gives
        // place 1.5, halfway between the last two; share 1 gives place 2, capped to 1, and a blend
        // of 1 gives the last colour.
        var before = Math.Min((int)place, gradient.Length - 2);
        return Color.Blend(gradient[before], gradient[before + 1], place - before);
    }

    private int GetRandomPrizeIndex()
    {
        if (!isPrizeRigged)
            return Array.IndexOf(prizeData, GetRandomFromWeightedList.GetRandomItem(prizeData));

        var coins = Array.FindIndex(prizeData, slice => slice.type == PrizeType.Coins);
        // FindIndex gives -1 when no slice has plain coins. The wheel then stops being rigged and
        // this spin takes slice 0.
        isPrizeRigged = coins >= 0;
        return Math.Max(coins, 0);
    }

    private IEnumerator StartSpinning()
    {
        spinning = true;
        leftLight.Active = rightLight.Active = false;
        whichIndex = GetRandomPrizeIndex();
        Owe(prizeData[whichIndex]);

        // Slice n sits n slices round from zero, so turning back by that angle brings it to the
        // top of the ring's count. With 8 slices, slice 3 needs 3 * 45 + 4 * 360 = 1575 degrees.
        var total = whichIndex * RotationIteration + TurnsPerSpin * FullTurn;
        var pegsPassed = 0;
        yield return Tween.Over(SpinTime, t =>
        {
            var turned = total * SmootherStep(t);
            rectTransform.LocalEuler = new Vector3(0, 0, -turned);

            // A peg stands on each line between two slices.
            var pegs = (int)((turned + StartRotation) / RotationIteration);
            // The arrow flicks once a frame at most, however many pegs went by since the last one.
            if (pegs > pegsPassed)
                arrow.Flick();
            pegsPassed = pegs;
        });

        Reward(prizeData[whichIndex]);
        // Reward has already cleared spinning, so this waits for the popup to close. Drawing new
        // amounts earlier would change the winning slice while its prize is on show.
        yield return Wait.Until(() => !IsBusy);
        spinButton.Node.Active = true;
        ResetPrizesValues();
        BecomeIdle();
    }

    private void Reward(PrizeData _prize)
    {
        if (_prize.type == PrizeType.Jackpot)
            moneyPopUp.SetJackpot();
        else
            moneyPopUp.SetValue(_prize.Value, _prize.sprite, _prize.type);
        SettleSpin();
    }

    /// <summary>
    /// Reached from a finished spin or from OnDisabled. The amount comes from the save, not from
    /// the slice, so a later draw cannot alter it.
    /// </summary>
    private void SettleSpin()
    {
        spinning = false;
        PayOwedPrize();
    }

    private void BecomeIdle()
    {
        rectTransform.LocalRotation = Quaternion.Identity;
        spinButton.Interactable = true;
        leftLight.Active = rightLight.Active = true;
        // This may run while an earlier light routine is still going, and two of them would drive
        // the same lights.
        lightSequence?.Stop();
        lightSequence = StartRoutine(SwitchOutsideLights());
    }

    private void ResetPrizesValues()
    {
        foreach (var slice in prizeData)
        {
            slice.DrawValue();
            slice.prizeObject?.Show(slice);
        }
    }
}
