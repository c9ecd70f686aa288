using System.Diagnostics;
using System.Text.Json;
using UserLogin;

namespace Kelbrin;

/// <summary>
/// The accounts' wallets. The server keeps one whole balance per account, and the last upload to arrive wins. So this device
/// never sends a balance of its own making: it keeps for each account what it changed since it last saw that account's wallet
/// (<see cref="WalletChanges"/>), loads the wallet right before each upload and sends the wallet plus the change. Two devices
/// that take turns, or one that was offline, lose nothing; two that play at the very same time may still overwrite each other.
/// </summary>
public sealed partial class WebPayManager
{
    private const int Taken = NetResponseData<LoadGameData>.Success, UnknownAccount = 1002204;
    private const float FirstRetry = 2, LongestRetry = 120;
    private static readonly TimeSpan LastWordGrace = TimeSpan.FromSeconds(2);

    /// <summary>Accounts whose change a load has just set to start from their wallet, and that wait to be sent.</summary>
    private readonly HashSet<string> _fresh = [];

    /// <summary>Accounts whose wallet was found empty: they start from the coins, which are sent even unchanged.</summary>
    private readonly HashSet<string> _empty = [];

    /// <summary>Accounts that the server no longer has.</summary>
    private readonly HashSet<string> _gone = [];

    /// <summary>
    /// The one load whose answer counts. A sign-in abandons it for a load of its own, so that the answer of an earlier one,
    /// however late it comes, is never read.
    /// </summary>
    private Exchange? _load;

    private Exchange? _upload;

    /// <summary>
    /// An upload held back until the save that marks it as on its way is on disk. Sent any sooner, it could be taken while a
    /// kill kept the change unmarked, and the next start would add the change again to a wallet that holds it already.
    /// </summary>
    private Marked? _marked;

    /// <summary>The account whose wallet the coins have been matched with since it signed in.</summary>
    private string? _matched;

    /// <summary>The newest balance made while no account held the coins. It is sent once, and kept for no one.</summary>
    private int? _signedOut;

    /// <summary>The coins before and after their last change, so that a change earned is told from one set.</summary>
    private int? _coinsBefore, _coinsNow;

    private float _retryAt, _retryDelay = FirstRetry;

    /// <summary>Neither a load nor an upload is under way, nor is one due to start.</summary>
    public bool IsWalletIdle =>
        _load is null && _upload is null && _marked is null
        && !(IsRetryDue && (NextLoad() is not null || NextUpload() is not null));

    private static LoginNetManager Client => LoginNetManager.instance;

    /// <summary>The signed-in account, whose wallet the coins show.</summary>
    private static string? Current => Client.isLogin ? Client.loginId : null;

    /// <summary>Whose coins change: the signed-in account's, or else the one that this device still remembers.</summary>
    private static string? Holder => Current ?? LoginNetManager.RememberedId;

    private bool IsRetryDue => Time.UnscaledNow >= _retryAt;

    /// <summary>Calls back only when the load succeeded.</summary>
    public void GetGemNum(Action<LoadGameData> callback) => PayManager.GetGem((loaded, data) =>
    {
        if (loaded)
            callback(data);
    });

    /// <summary>
    /// After a sign-in: loads the wallet and makes the coins the wallet plus what this device changed for the account, or,
    /// if the account has no wallet yet, starts it from the coins. A load that fails is tried again, with a growing wait.
    /// </summary>
    public void LoadWallet()
    {
        (_load, _matched) = (null, null);
        Track();
        if (Current is { } account)
            _gone.Remove(account);
        (_retryAt, _retryDelay) = (0, FirstRetry);
        StartNext();
    }

    /// <summary>Records the change that made the coins <paramref name="num"/> for the account that holds them.</summary>
    public void SaveGemNum(int num)
    {
        bool measured = _coinsNow == num && _coinsBefore is not null;
        int before = measured ? _coinsBefore!.Value : num;
        _coinsBefore = _coinsNow = num;
        if (Holder is not { } account)
        {
            _signedOut = num;
            return;
        }
        if (!measured)
            Log.Warning("A change of the coins came unseen, and is not recorded for the account's wallet.");
        if (num == before || _gone.Contains(account))
            return;

        // A new change starts from the coins as they were; the wallet is loaded anyway before it is sent.
        var kept = WalletChanges.Of(account) ?? new WalletChange(before, before);
        kept = kept with { newest = Clamp(kept.newest + ((long)num - before)) };
        WalletChanges.Set(account, kept is { change: 0, sent: null } && !_empty.Contains(account) ? null : kept);
    }

    /// <summary>
    /// Before the save is wiped for a deleted account: sends what the other accounts are owed, waiting as little as at
    /// quitting, and gives the settings that keep what was not taken through the wipe.
    /// </summary>
    public IReadOnlyDictionary<string, string> DeliverBeforeWipe()
    {
        DeliverNow(LastWordGrace);
        return WalletChanges.Stored();
    }

    /// <summary>Forgets an account that the server no longer has, and whatever this device kept for it.</summary>
    public void Disown(string account)
    {
        _gone.Add(account);
        _fresh.Remove(account);
        _empty.Remove(account);
        if (WalletChanges.Of(account) is null)
            return;
        Log.Info("Coins kept for an account that the server no longer has are forgotten.");
        WalletChanges.Set(account, null);
    }

    protected override void OnCreated()
    {
        Upgrade.onChangeCoins += OnCoinsChanged;
        if (LoginNetManager.RememberedId is not null)
            Track();
    }

    protected override void OnRemoved() => Upgrade.onChangeCoins -= OnCoinsChanged;

    protected override void Step()
    {
        if (_upload is { Request.IsDone: true })
            JudgeUpload();
        if (_load is { Request.IsDone: true })
            JudgeLoad();
        if (_marked is { } marked && Settings.IsOnDisk(marked.Save))
            SendMarked();
        if (IsRetryDue)
            StartNext();
    }

    /// <summary>The last chance in this run, whatever the wait: what is not taken now is sent at the next start.</summary>
    protected override void OnApplicationQuit() => DeliverNow(LastWordGrace);

    private void OnCoinsChanged(int coins) => (_coinsBefore, _coinsNow) = (_coinsNow, coins);

    private void Track()
    {
        _coinsNow ??= Upgrade.GetCoins();
        _coinsBefore ??= _coinsNow;
    }

    /// <summary>
    /// Sends what waits, trying each account at most once and not waiting between tries, for a bounded time. Here the frame is
    /// held up anyway, so an upload waits for its mark to reach the disk on the spot.
    /// </summary>
    private void DeliverNow(TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        var tried = new Tried();
        TimeSpan Left() => within - clock.Elapsed is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;
        while (true)
        {
            // The mark waits for no frame's end here.
            Settings.SaveNow();
            if (_marked is { } marked && SpinWait.SpinUntil(() => Settings.IsOnDisk(marked.Save), Left()))
                SendMarked();
            foreach (var exchange in (Exchange?[])[_upload, _load])
                exchange?.Request.Completion.Wait(Left());
            if (_upload is { Request.IsDone: true })
                JudgeUpload();
            if (_load is { Request.IsDone: true })
                JudgeLoad();
            if (_upload is not null || _load is not null || _marked is not null || clock.Elapsed >= within)
                return;
            StartNext(tried);
            if (_upload is null && _load is null && _marked is null)
                return;
        }
    }

    /// <summary>At most one load and one upload at a time, and never both for one account.</summary>
    private void StartNext(Tried? tried = null)
    {
        if (_load is null && NextLoad(tried) is { } account)
        {
            tried?.Loads.Add(account);
            if (PayManager.GetGem(account, (_, _) => { }) is { } request)
                _load = new Exchange(request, account);
            else
                WaitLonger();
        }
        if (_upload is null && _marked is null && NextUpload(tried) is var (target, coins))
        {
            if (target is null)
            {
                // Kept for no one, so no kill can have it counted again.
                _signedOut = null;
                Upload(null, coins);
                return;
            }
            tried?.Uploads.Add(target);
            if (WalletChanges.Of(target) is { } kept)
                WalletChanges.Set(target, kept with { sent = coins });
            _marked = new Marked(target, coins, Settings.LastSave);
            if (Settings.IsOnDisk(_marked.Save))
                SendMarked();
        }
    }

    /// <summary>Sends the upload whose mark is on disk, unless its account is gone meanwhile.</summary>
    private void SendMarked()
    {
        var (account, coins, _) = _marked!;
        _marked = null;
        if (!_gone.Contains(account))
            Upload(account, coins);
    }

    private void Upload(string? account, int coins)
    {
        if (PayManager.SaveData(account, coins, (_, _) => { }) is not { } request)
        {
            WaitLonger();
            return;
        }
        _upload = new Exchange(request, account, coins);
        if (account is not null)
            _fresh.Remove(account);
    }

    /// <summary>The signed-in account until its coins show its wallet, then any account whose change waits to be sent.</summary>
    private string? NextLoad(Tried? tried = null) => Accounts().FirstOrDefault(account =>
        (account == Current ? _matched != account || IsOwed(account) : IsOwed(account)) && !_fresh.Contains(account)
        && !_gone.Contains(account) && _upload?.Account != account && _marked?.Account != account
        && tried?.Loads.Contains(account) != true);

    /// <summary>The newest balance of an account whose wallet was just loaded, the signed-in account's first.</summary>
    private (string? Account, int Coins)? NextUpload(Tried? tried = null)
    {
        string? account = Accounts().FirstOrDefault(account => _fresh.Contains(account) && IsOwed(account)
            && !_gone.Contains(account) && _load?.Account != account && tried?.Uploads.Contains(account) != true);
        if (account is not null)
            return (account, WalletChanges.Of(account)!.newest);
        return _signedOut is { } coins ? (null, coins) : null;
    }

    /// <summary>
    /// Whether the account's wallet is owed a balance: for a change, for an upload whose fate is unknown, or for the coins
    /// that an empty wallet starts from.
    /// </summary>
    private bool IsOwed(string account) =>
        WalletChanges.Of(account) is { } kept && (kept.change != 0 || kept.sent is not null || _empty.Contains(account));

    private static IEnumerable<string> Accounts()
    {
        string? current = Current;
        if (current is not null)
            yield return current;
        foreach (string account in WalletChanges.All.Keys)
        {
            if (account != current)
                yield return account;
        }
    }

    private void JudgeLoad()
    {
        var load = _load!;
        _load = null;
        var (code, reply) = Answer(load.Request);
        var wallet = code == Taken && reply?.data is { } data && Replies.Decipher(data) is { } plain
            ? Replies.Parse<LoadGameData>(plain)
            : null;
        if (wallet is not null)
            Rebase(load.Account!, wallet.clientData?.wallet?.gem, forCoins: load.Account == Current);
        else if (code == UnknownAccount)
            Disown(load.Account!);
        else
            WaitLonger();
    }

    /// <summary>
    /// Takes what the wallet holds as the start of the account's change. The change goes on from it and, for the signed-in
    /// account, the coins become the wallet plus the change.
    /// </summary>
    private void Rebase(string account, int? wallet, bool forCoins)
    {
        if (_gone.Contains(account))
            return;
        var kept = WalletChanges.Of(account);
        // An upload that went unanswered was taken after all when the wallet holds it: the change that it carried is in there.
        long change = kept is null ? 0 : kept.sent is { } sent && sent == wallet ? (long)kept.newest - sent : kept.change;
        if (forCoins)
            _matched = account;
        if (wallet is { } held)
        {
            int coins = Clamp(held + change);
            _empty.Remove(account);
            WalletChanges.Set(account, coins == held ? null : new WalletChange(held, coins));
            if (forCoins)
                SGameDataManager.instance.SetGems(coins);
        }
        else if (forCoins || kept is not null)
        {
            // An account that has never uploaded starts from the coins that this device has for it.
            int coins = forCoins ? Upgrade.GetCoins() : kept!.newest;
            _empty.Add(account);
            WalletChanges.Set(account, new WalletChange(coins, coins));
        }
        if (IsOwed(account))
            _fresh.Add(account);
        else
            _fresh.Remove(account);
    }

    /// <summary>
    /// A balance that the wallet took is the new start of the change, which is forgotten when nothing was changed since. Any
    /// refusal but that of an unknown account keeps the change, to be sent again after a growing wait.
    /// </summary>
    private void JudgeUpload()
    {
        var upload = _upload!;
        _upload = null;
        int? code = Answer(upload.Request).Code;
        if (code == Taken)
            (_retryAt, _retryDelay) = (0, FirstRetry);
        else if (code != UnknownAccount)
            WaitLonger();
        if (upload.Account is not { } account)
            return;

        var kept = WalletChanges.Of(account);
        if (code == UnknownAccount)
        {
            Disown(account);
        }
        else if (code == Taken)
        {
            _empty.Remove(account);
            if (kept is not null)
                WalletChanges.Set(account, kept.newest == upload.Coins ? null : new WalletChange(upload.Coins, kept.newest));
        }
        else if (kept is not null)
        {
            // Without an answer that can be read, the wallet may have taken it: the next load tells.
            WalletChanges.Set(account, kept with { sent = code is null ? upload.Coins : null });
        }
    }

    /// <summary>Each failure doubles the wait before the next try, up to a limit.</summary>
    private void WaitLonger()
    {
        _retryAt = Time.UnscaledNow + _retryDelay;
        _retryDelay = MathF.Min(_retryDelay * 2, LongestRetry);
    }

    private static int Clamp(long coins)
    {
        if (coins is >= 0 and <= int.MaxValue)
            return (int)coins;
        int held = coins < 0 ? 0 : int.MaxValue;
        Log.Warning($"A balance of {coins} coins is no count of coins, and is held to {held}.");
        return held;
    }

    /// <summary>The code of the server's answer and the answer, or nothing when none came that can be read.</summary>
    private static (int? Code, ApiResp? Reply) Answer(WebRequest request)
    {
        if (request.Error is not null || request.Reply.Length == 0)
            return (null, null);
        try
        {
            return JsonSerializer.Deserialize<ApiResp>(request.Reply) is { code: >= int.MinValue and <= int.MaxValue } reply
                ? ((int)reply.code, reply)
                : (null, null);
        }
        catch (JsonException)
        {
            return (null, null);
        }
    }

    private sealed record Exchange(WebRequest Request, string? Account, int Coins = 0);

    /// <summary>An upload whose mark went with the save of that number, and that leaves once that save is on disk.</summary>
    private sealed record Marked(string Account, int Coins, long Save);

    /// <summary>What one bounded delivery has tried already.</summary>
    private sealed class Tried
    {
        public HashSet<string> Loads { get; } = [];
        public HashSet<string> Uploads { get; } = [];
    }
}
