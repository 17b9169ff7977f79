namespace Velorix.Game;

/// <summary>For a button that stays after acting, such as one that buys: a double click counts as one click.</summary>
public static class DoubleClickGuard
{
    private const float DoubleClickTime = 0.35f;

    public static Action Around(Action handler)
    {
        var deafUntil = float.MinValue;
        return () =>
        {
            if (Time.RealNow < deafUntil)
                return;
            deafUntil = Time.RealNow + DoubleClickTime;
            handler();
        };
    }
}
