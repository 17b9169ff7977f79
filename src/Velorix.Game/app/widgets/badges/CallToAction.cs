namespace Velorix.Game;

/// <summary>The bubble on a button that counts what waits behind it. It changes only when it is asked to update.</summary>
public sealed class CallToAction : Component, ICallToAction
{
    public CallToAction? parentCallToAction;
    public List<Component> pointsOfInterest = [];
    public required Node indicatorParent;
    public required Label indicatorText;

    private readonly List<ICallToAction> callsToAction = [];

    public int CallsToAction => callsToAction.Sum(source => source.CallsToAction);

    public void SetIndicator(int _amount)
    {
        indicatorParent.Active = _amount > 0;
        indicatorText.SetNumber(_amount);
    }

    public void UpdateIndicator(bool _updateParent)
    {
        SetIndicator(CallsToAction);
        if (_updateParent && parentCallToAction.Exists())
            parentCallToAction.UpdateIndicator(true);
    }

    protected override void OnCreated() => callsToAction.AddRange(pointsOfInterest.OfType<ICallToAction>());

    protected override void OnCopied() => callsToAction.Clear();
}
