// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class DailyEventPopupReference : IMenuReference
{
    public Node manicMondaySet = null!;
    public Node terrificTuesdaySet = null!;
    public Node wackyWednesdaySet = null!;
    public Node tryoutThursdaySet = null!;
    public Node funkyFridaySet = null!;
    public Node supremeSaturdaySet = null!;
    public Node superSundaySet = null!;
}
