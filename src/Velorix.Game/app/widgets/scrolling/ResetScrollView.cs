namespace Velorix.Game;

/// <summary>Returns a scroll view to a set position, by default its top, when it is hidden or when it is shown.</summary>
public sealed class ResetScrollView : Component
{
    public When whenToReset;
    public float resetToWhereHorizontal;
    public float resetToWhereVertical = 1;
    public ScrollView? scroll;

    public enum When
    {
        OnDisable,
        OnEnable,
    }

    protected override void OnEnabled()
    {
        scroll ??= Node.Get<ScrollView>();
        ResetIf(When.OnEnable);
    }

    protected override void OnDisabled() => ResetIf(When.OnDisable);

    private void ResetIf(When moment)
    {
        if (whenToReset == moment && scroll.Exists())
            scroll.NormalizedPosition = new Vector2(resetToWhereHorizontal, resetToWhereVertical);
    }
}
