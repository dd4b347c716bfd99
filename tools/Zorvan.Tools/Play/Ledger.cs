namespace Zorvan.Tools.Play;

/// <summary>
/// The books of one account, however many devices play it. Each device holds a branch of the account: the holdings that it should
/// show and the rewards paid into them. While a device holds the account itself, what it is paid and spends moves the account on;
/// the other devices keep what they last held until they take the account in. A device that plays on from an older branch forks,
/// and when one side later takes the other's profile, only a choice that the player made there may drop what the other side was paid.
/// A device that has fallen behind may also take an older state of the account, or of a branch that another device played on its
/// own, which that device saved on the way.
/// </summary>
internal sealed class Ledger(Journal journal)
{
    private readonly Dictionary<string, Holder> _holders = [];
    private readonly List<(Holdings Holdings, Dictionary<string, string> Paid)> _history = [];
    private Branch? _account;
    private DateTimeOffset _lastDailyBonus;
    private int _dailyBonuses;
    private int _longAbsences;

    /// <summary>The holdings of the account as its newest branch has them.</summary>
    public Holdings? Account => _account?.Holdings;

    public bool Knows(string device) => _holders.ContainsKey(device);

    /// <summary>The first device to join opens the account; any other joins with a profile of its own.</summary>
    public void Join(string device, Holdings holdings)
    {
        var branch = _account is null ? _account = new Branch(holdings, []) : holdings == _account.Holdings ? _account : new Branch(holdings, []);
        _holders[device] = new Holder(branch);
        if (_history.Count == 0) Record();
    }

    public bool PaidInThisFrame(string device) => _holders[device].PaidInFrame;

    /// <summary>The player has agreed that this device take the account's profile, dropping its own.</summary>
    /// <param name="overwrite">The player has also been asked whether its own profile should replace the account's.</param>
    public void Consent(string device, bool overwrite)
    {
        if (!_holders.TryGetValue(device, out var holder)) return;

        holder.MayDropOwn = true;
        holder.MayOverwrite |= overwrite;
    }

    /// <summary>Books a reward that the holdings of the device show in this frame.</summary>
    public void Pay(string device, string reward)
    {
        var holder = _holders[device];
        MakeOwn(holder);
        holder.Branch.Forked |= holder.Branch != _account;
        holder.PaidInFrame = true;
        journal.Tally.Rewards++;
        journal.Note($"paid: {reward}");
        if (!holder.Branch.Paid.TryAdd(reward, device)) journal.Error($"Paid twice: {reward}, first on {holder.Branch.Paid[reward]}, again on {device}");
    }

    /// <summary>Call it after every frame of the device, with what its profile holds then.</summary>
    /// <param name="restarted">The game has started again since the last call, and should show what it held.</param>
    public void Settle(string device, Holdings now, bool restarted = false)
    {
        var holder = _holders[device];
        var (before, paid) = (holder.Branch.Holdings, holder.PaidInFrame);
        holder.PaidInFrame = false;
        if (now == before) return;

        if (holder.Branch != _account && now == _account!.Holdings)
        {
            TakeAccount(device, holder);
            return;
        }

        if (_holders.FirstOrDefault(other => other.Value != holder && other.Value.Branch != _account && other.Value.Branch.Holdings == now)
            is { Value: { } source } taken)
        {
            TakeBranch(device, holder, taken.Key, source);
            return;
        }

        // A save that leaves in the middle of a frame holds the frame's progress, but not always its last coins; only a start is
        // sure to be taking a saved copy rather than playing on.
        var state = _history.FindLastIndex(past => past.Holdings == now);
        if (state < 0 && restarted) state = _history.FindLastIndex(past => past.Holdings.HasProgressOf(now));
        if (holder.Branch != _account && state >= holder.Branch.Version && state >= 0)
        {
            CatchUp(device, holder, state, now);
            return;
        }

        // The other device has played on since, but what it went on to be paid never reached the backend.
        if (_holders.FirstOrDefault(other => other.Value != holder && other.Value.Branch != _account && other.Value.Branch.Saved.ContainsKey(now))
            is { Value: { } behind } older)
        {
            TakeBranch(device, holder, older.Key, behind, (now, behind.Branch.Saved[now]));
            return;
        }

        var gains = now.Coins > before.Coins || now.Stars > before.Stars || now.Level > before.Level;
        if (restarted || now.IsBehind(before))
            journal.Error($"Progress is lost on {device}{OwnRewards(holder, ", which alone had been paid: ")}\n  from {before}\n  to   {now}");
        else if (gains && !paid) journal.Error($"A gain has no cause on {device}\n  from {before}\n  to   {now}");

        MakeOwn(holder);
        holder.Branch.Forked |= holder.Branch != _account;
        holder.Branch.Holdings = now;
        if (holder.Branch == _account) Record();
        else holder.Branch.Saved[now] = new Dictionary<string, string>(holder.Branch.Paid);
    }

    public void NoteAbsence(TimeSpan away)
    {
        if (away >= TimeSpan.FromDays(6)) _longAbsences++;
    }

    /// <summary>The account's daily bonus is one a day, whichever device takes it.</summary>
    /// <param name="day">A little less than the bonus's day, since the game's clock counts whole seconds and is set by late answers.</param>
    public string NameDailyBonus(DateTimeOffset now, TimeSpan day)
    {
        if (now - _lastDailyBonus > day) (_lastDailyBonus, _dailyBonuses) = (now, _dailyBonuses + 1);
        return $"daily bonus {_dailyBonuses}";
    }

    public string NameDailyPrize() => $"prize of daily bonus {_dailyBonuses}";

    public string NameWelcomeBack() => $"welcome back {_longAbsences}";

    /// <summary>What the device holds is now the account's, and the others keep what they last held.</summary>
    private void MakeOwn(Holder holder)
    {
        if (holder.Branch != _account) return;

        foreach (var other in _holders.Values)
            if (other != holder && other.Branch == _account) other.Branch = _account.Copy();
    }

    private void Record()
    {
        _history.Add((_account!.Holdings, new Dictionary<string, string>(_account.Paid)));
        _account.Version = _history.Count - 1;
    }

    private string OwnRewards(Holder holder, string introduction, Dictionary<string, string>? other = null)
    {
        var own = holder.Branch.Paid.Keys.Where(reward => !(other ?? _account!.Paid).ContainsKey(reward)).ToList();
        return own.Count == 0 ? "" : introduction + string.Join(", ", own);
    }

    /// <summary>The device has taken a state of the account that is newer than its own, though not the newest.</summary>
    private void CatchUp(string device, Holder holder, int state, Holdings holdings)
    {
        var paid = _history[state].Paid;
        if (OwnRewards(holder, "", paid) is not "" and var lost && !holder.MayDropOwn)
            journal.Error($"{device} took an older state of the account and lost, unasked, what only it had been paid: {lost}");

        journal.Note($"{device} holds the account as it was {_history.Count - 1 - state} changes ago");
        holder.Branch = new Branch(holdings, new Dictionary<string, string>(paid)) { Version = state };
        (holder.MayDropOwn, holder.MayOverwrite) = (false, false);
    }

    private void TakeAccount(string device, Holder holder)
    {
        if (OwnRewards(holder, "") is not "" and var lost && !holder.MayDropOwn)
            journal.Error($"{device} took in the account's profile and lost, unasked, what only it had been paid: {lost}");

        journal.Note($"{device} holds the account's profile");
        (holder.Branch, holder.MayDropOwn, holder.MayOverwrite) = (_account!, false, false);
    }

    /// <summary>
    /// The device has taken a profile that another device played on its own, which so becomes the account's: the newest, or one
    /// that the other device saved on the way. Only the player's choice on either device may drop what the account was paid, and
    /// a device that holds the account and agrees to take the other's agrees to drop what it was paid itself.
    /// </summary>
    private void TakeBranch(string device, Holder holder, string sourceDevice, Holder source, (Holdings Holdings, Dictionary<string, string> Paid)? saved = null)
    {
        var paid = saved?.Paid ?? source.Branch.Paid;
        var dropsOwn = holder.Branch == _account && holder.MayDropOwn;
        var lost = _account!.Paid.Where(reward => !paid.ContainsKey(reward.Key) && !(dropsOwn && reward.Value == device)).Select(reward => reward.Key).ToList();
        var whose = saved is not null ? $"an earlier profile that {sourceDevice} played on its own"
            : source.Branch.Forked ? $"the profile that {sourceDevice} played on its own" : $"an older profile, as {sourceDevice} last held it";
        if (lost.Count > 0 && !source.MayOverwrite) journal.Error($"{device} took {whose}, and the account lost, unasked: {string.Join(", ", lost)}");

        journal.Note($"{device} holds the profile of {sourceDevice}{(saved is null ? "" : " as it saved it on the way")}, which is now the account's");
        if (saved is { } earlier) _account = new Branch(earlier.Holdings, new Dictionary<string, string>(earlier.Paid));
        else (_account, source.Branch.Forked) = (source.Branch, false);
        Record();
        (holder.Branch, holder.MayDropOwn, holder.MayOverwrite, source.MayOverwrite) = (_account, false, false, false);
    }

    private sealed class Branch(Holdings holdings, Dictionary<string, string> paid)
    {
        public Holdings Holdings { get; set; } = holdings;

        /// <summary>Each reward, with the device that took it.</summary>
        public Dictionary<string, string> Paid { get; } = paid;

        /// <summary>What it held and had been paid at each change while it was not the account's, which its device may have saved.</summary>
        public Dictionary<Holdings, Dictionary<string, string>> Saved { get; } = [];

        /// <summary>Whether it has changed since it parted from the account.</summary>
        public bool Forked { get; set; }

        /// <summary>The state of the account that it is, or that it parted from.</summary>
        public int Version { get; set; } = -1;

        public Branch Copy() => new(Holdings, new Dictionary<string, string>(Paid)) { Version = Version };
    }

    private sealed class Holder(Branch branch)
    {
        public Branch Branch { get; set; } = branch;
        public bool PaidInFrame { get; set; }
        public bool MayDropOwn { get; set; }
        public bool MayOverwrite { get; set; }
    }
}
