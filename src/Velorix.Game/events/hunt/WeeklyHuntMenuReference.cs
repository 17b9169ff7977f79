// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class WeeklyHuntMenuReference : IMenuReference;
