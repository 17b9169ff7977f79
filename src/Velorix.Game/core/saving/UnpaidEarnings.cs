namespace Velorix.Game;

/// <summary>
/// What the player has earned and not yet been paid, kept in the save from the moment it is earned, so that no way of
/// ending the program can lose it.
/// </summary>
/// <remarks>
/// An earner (the end of a run, a race's prize, a mini-game's summary) records what is due with <see cref="Owe"/>, in the
/// same frame as anything else that counts it, such as the totals and the awards. The screen that shows the payment then
/// calls <see cref="Pay"/>. Whatever is still owed when the game starts, or when the program is told to end, is paid by
/// <see cref="PayAll"/>. Each amount is paid exactly once, by whichever comes first, and the debt and the balance change
/// together in one save, so a save never holds both or neither.
/// A price paid for something that is yet to be had (a race's boost, until the race starts) is owed back in the same way,
/// and <see cref="Forgive"/> takes the debt back once it has been had.
/// </remarks>
public static class UnpaidEarnings
{
    private static readonly KRSaveInt[] owed = Array.ConvertAll(
        Enum.GetValues<PayoutKind>(),
        kind => KRSaveInt.Balance($"Unpaid{kind}", 0));

    /// <summary>Adds to what is owed of the payout's kind. Nothing is paid yet.</summary>
    public static void Owe(Payout _payout)
    {
        if (_payout.Amount == 0)
            return;
        Of(_payout.Kind).Value += _payout.Amount;
        SaveData.SaveAll();
    }

    /// <summary>Takes back from what is owed of the payout's kind, as far as it goes. Nothing is paid.</summary>
    public static void Forgive(Payout _payout)
    {
        var debt = Of(_payout.Kind);
        var amount = Math.Min(debt.Value, _payout.Amount);
        if (amount <= 0)
            return;
        debt.Value -= amount;
        SaveData.SaveAll();
    }

    /// <summary>What is owed of a kind, not yet paid.</summary>
    public static int Owed(PayoutKind _kind) => Of(_kind).Value;

    /// <summary>Pays all that is owed of a kind, at once and with no flight, and returns it: 0 when nothing was owed.</summary>
    public static int Pay(PayoutKind _kind)
    {
        var debt = Of(_kind);
        var amount = debt.Value;
        if (amount == 0)
            return 0;

        debt.Value = 0;
        new Payout(_kind, amount).Pay();
        SaveData.SaveAll();
        Log.Info($"Paid {amount} unpaid {_kind}.");
        return amount;
    }

    /// <summary>Pays everything owed, of every kind.</summary>
    public static void PayAll()
    {
        foreach (var kind in Enum.GetValues<PayoutKind>())
            Pay(kind);
    }

    private static KRSaveInt Of(PayoutKind _kind) => owed[(int)_kind];
}
