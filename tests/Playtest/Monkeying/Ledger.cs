namespace BranchLine.Playtest;

/// <summary>
/// Keeps the station's books from the outside. Every payment must use up, in the same frame, something that can pay only
/// once: a customer at a counter, a blocked toilet or the grant. It only watches: what it finds wrong is told by
/// <see cref="Audit"/>, after the frame, and never thrown into the game's own call that showed the balance.
/// </summary>
sealed class Ledger
{
    readonly Func<object?>[] payers;
    readonly object?[] waiting;
    int balance = MainController.Balance;
    int payments;
    int? belowZero;

    public Ledger(MainController wallet)
    {
        Wallet = wallet;
        wallet.BalanceShown.Add(Enter);
        var scenes = World.Current.Scenes;
        var grant = scenes.FindAll<ActivityHandler>().Single(activity => activity.activityName == "WithdrawCash");
        var hadGrant = GameDataController.Required.GetData(grant.activityName, false);
        payers =
        [
            () => TicketController.instance!.workingCharacter,
            () => CargoController.instance!.currentCargo,
            () => hadGrant || grant.activityCompleted ? null : grant,
            .. scenes.Root.AllInTree<FlushCleaning>()
                .Select(toilet => (Func<object?>)(() => toilet.washroomDirty ? toilet : null)),
        ];
        waiting = [.. payers.Select(payer => payer())];
    }

    public MainController Wallet { get; }

    public void Audit()
    {
        if (belowZero is { } shown)
            throw new InvalidOperationException($"The balance is {shown}$.");

        for (var i = 0; i < payers.Length; i++)
        {
            var now = payers[i]();
            if (waiting[i] is not null && waiting[i] != now)
                payments--;
            waiting[i] = now;
        }

        if (payments > 0)
            throw new InvalidOperationException($"The player was paid for nothing, or twice, and has {balance}$.");
        payments = 0;
    }

    void Enter(int shown)
    {
        if (shown < 0)
            belowZero ??= shown;
        payments += shown > balance ? 1 : 0;
        balance = shown;
    }
}
