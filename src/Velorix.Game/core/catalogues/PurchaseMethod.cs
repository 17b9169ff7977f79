namespace Velorix.Game;

/// <summary>How a rider or bike is obtained.</summary>
public enum PurchaseMethod
{
    Currency = 0,
    CurrencyConditional = 1,
    Token = 4,
    Ad = 5,
    Event = 6,
}
