namespace BranchLine.Game;

/// <summary>The wallet. The saved balance is the only copy.</summary>
public sealed class MainController : Component
{
    public const string CashKey = "Cash";

    public bool showDebugLogs = true;

    public static MainController? instance => Singleton<MainController>.Instance;

    /// <summary>Read from the store at every call: not for every frame.</summary>
    public static int Balance => GameDataController.Instance?.GetData(CashKey, 0) ?? 0;

    /// <summary>Raised with the balance on the first frame and after every change.</summary>
    public SceneEvent<int> BalanceShown { get; } = [];

    public void AddCash(int cash)
    {
        var balance = Store(int.CreateSaturating((long)Balance + cash));
        UIHandler.instance?.PlayCashInParticles();
        Announce($"Cash Added: {balance}");
    }

    /// <summary>Never refuses, and never goes below 0: callers check the balance first.</summary>
    public void RemoveCash(int cash)
    {
        Store(Math.Max(0, int.CreateSaturating((long)Balance - cash)));
        UIHandler.instance?.PlayCashOutParticles();
        Announce($"Cash Removed: {cash}");
    }

    public void ClearCash() => Store(0);

    protected override void OnCreated() => Singleton<MainController>.Claim(this);

    protected override void OnFirstFrame()
    {
        AdController.Instance?.ShowBanner();
        Show(Balance);
    }

    int Store(int balance)
    {
        GameDataController.Instance?.SetData(CashKey, balance);
        Show(balance);
        return balance;
    }

    void Show(int balance)
    {
        UIHandler.instance?.CashText.Text = $"{balance}$";
        BalanceShown.Invoke(balance);
    }

    void Announce(string line)
    {
        if (SoundManager.instance is { } sound)
            sound.PlayEffect(sound.CashSound);
        if (showDebugLogs)
            Log.Info(line);
    }
}
