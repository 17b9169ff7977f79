// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuWheelSpin : OnDemandMenu<WheelSpinMenuReferences>;
