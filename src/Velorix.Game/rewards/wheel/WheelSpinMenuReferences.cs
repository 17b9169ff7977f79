/*
 * Holds no logic, just the wheel screen's parts; C# makes code that constructs it set each
 * required field.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuWheelSpin"/>.</summary>
public sealed class WheelSpinMenuReferences : IMenuReference
{
    public required PrizeWheel prizeWheel;
    public required Button spinButton;
    public required Button closeButton;
    public required Button jackpotInfoOpen;
    public required Button jackpotInfoClose;
    public required Node jackpotInfoPanel;
}
