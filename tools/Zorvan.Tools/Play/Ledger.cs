namespace Zorvan.Tools.Play;

/// <summary>
/// The books of one account, however many devices play it. Each device holds a branch of the account: the holdings that it should
/// show and the rewards paid into them. While a device holds the account itself, what it is paid and spends moves the account on;
/// the other devices keep what they last held until they take the account in. A device that plays on from an older branch forks,
/// and when one side later takes the other's profile, only a choice that the player made there may drop what the other side was paid.
/// A device that has fallen behind may also take an older state of the account, which another device saved on the way.
/// </summary>
/// <param name="shared">More than one device plays the account. Else no past state is ever taken, and none is copied.</param>
internal sealed class Ledger(Journal journal, bool shared = true)
{
    private static readonly Dictionary<string, string> NotKept = [];

    private readonly Dictionary<string, Holder> _holders = [];
    private readonly List<(Holdings Holdings, Dictionary<string, string> Paid)> _history = [];
    private readonly Dictionary<string, DateTimeOffset> _lastSeen = [];
    private Branch? _account;
    private DateTimeOffset _lastDailyBonus;
    private int _dailyBonuses;
    private int _longAbsences;

    /// <summary>When the latest long absence began and ended, as the first device to come back from it saw it.</summary>
    private (DateTimeOffset Start, DateTimeOffset End) _absence;

    /// <summary>The holdings of the account as its newest branch has them.</summary>
    public Holdings? Account => _account?.Holdings;

    public bool Knows(string device) => _holders.ContainsKey(device);

    /// <summary>The first device to join opens the account; any other joins with a profile of its own.</summary>
    public void Join(string device, Holdings holdings)
    {
        var branch = _account is null ? _account = new Branch(holdings, []) : holdings == _account.Holdings ? _account : new Branch(holdings, []);

        // What it joins with may be the copy that it saves.
        _holders[device] = new Holder(branch) { Past = { (holdings, Snapshot(branch.Paid)) } };
        if (_history.Count == 0) Record();
    }

    /// <summary>How many times the device has given up the profile that it played for another.</summary>
    public int ProfilesTaken(string device) => _holders.TryGetValue(device, out var holder) ? holder.ProfilesTaken : 0;

    public bool PaidInThisFrame(string device) => _holders[device].PaidInto is not null;

    /// <summary>
    /// The player has declined to take the profile that another device saved, and so has chosen that this device's replace it:
    /// what the others had been paid by then may go.
    /// </summary>
    public void Decline(string device)
    {
        if (!_holders.TryGetValue(device, out var holder)) return;

        holder.Overwrites.UnionWith(_holders.Values.Where(other => other != holder).SelectMany(other => other.Branch.Paid.Keys));
    }

    /// <summary>The player has agreed that this device take the account's profile, dropping its own.</summary>
    /// <param name="overwrite">
    /// The player has also been asked whether its own profile should replace the account's, and so may have chosen to drop what the
    /// others had been paid by then.
    /// </param>
    public void Consent(string device, bool overwrite)
    {
        if (!_holders.TryGetValue(device, out var holder)) return;

        holder.MayDropOwn = true;
        holder.MayOverwrite |= overwrite;
        if (overwrite) Decline(device);
    }

    /// <summary>Books a reward that the holdings of the device show in this frame.</summary>
    /// <param name="after">What the device holds just after the payment.</param>
    /// <param name="before">What the device held just before the payment, if known.</param>
    public void Pay(string device, string reward, Holdings after, Holdings? before = null)
    {
        var holder = _holders[device];

        // A profile loaded earlier in the frame, as when the player agreed to take the other device's while a level was ending, is
        // what the payment lands on: the device takes that profile first.
        if (before is { } held && held != (holder.PaidInto ?? holder.Branch.Holdings))
        {
            if (holder.Branch != _account && held == _account!.Holdings) TakeAccount(device, holder);
            else if (_holders.FirstOrDefault(other => other.Value != holder && other.Value.Branch != _account && other.Value.Branch.Holdings == held)
                     is { Value: { } source } taken)
                TakeBranch(device, holder, taken.Key, source);
        }

        MakeOwn(holder);
        holder.Branch.Forked |= holder.Branch != _account;
        holder.PaidInto = after;
        journal.Tally.Rewards++;
        journal.Note($"paid: {reward}");
        if (!holder.Branch.Paid.TryAdd(reward, device)) journal.Error($"Paid twice: {reward}, first on {holder.Branch.Paid[reward]}, again on {device}");
        holder.Dropped.Remove(reward);
    }

    /// <summary>
    /// Call it when the device rests, with the prizes that its events hold as taken. A prize that the device dropped when the player
    /// agreed to take another profile, or that another device was paid before the player chose this device's profile over its own,
    /// must be due again or paid again, unless the profile in use holds it: the events of both devices hold it as taken.
    /// </summary>
    public void CheckTaken(string device, IEnumerable<string> taken)
    {
        var holder = _holders[device];
        var lost = taken.Where(reward => (holder.Dropped.Contains(reward) || holder.Overwrites.Contains(reward)) && !holder.Branch.Paid.ContainsKey(reward));
        if (string.Join(", ", lost) is not "" and var names)
            journal.Error($"{device} holds a profile that lacks what its events hold as taken, after the player chose another: {names}");
    }

    /// <summary>
    /// The device has spent in this frame, and plays on from what it holds after: spending may bring it back to what the account
    /// once held, which it has not taken in.
    /// </summary>
    public void Spend(string device, Holdings after) => _holders[device].PaidInto = after;

    /// <summary>Call it after every frame of the device, with what its profile holds then.</summary>
    /// <param name="restarted">The game has started again since the last call, and should show what it held.</param>
    public void Settle(string device, Holdings now, bool restarted = false)
    {
        var holder = _holders[device];
        var (before, paidInto) = (holder.Branch.Holdings, holder.PaidInto);
        holder.PaidInto = null;
        if (now == before) return;

        Move(device, holder, now, paidInto, restarted);
        holder.Past.Add((now, Snapshot(holder.Branch.Paid)));
    }

    private void Move(string device, Holder holder, Holdings now, Holdings? paidInto, bool restarted)
    {
        var before = holder.Branch.Holdings;
        var paid = paidInto is not null;

        // A device that ends the frame with what it was paid into has taken in no other profile since, though the same step from
        // the same state may bring it to what another device holds.
        var playingOn = now == paidInto && !restarted;
        if (holder.Branch != _account && now == _account!.Holdings && !playingOn)
        {
            TakeAccount(device, holder);
            return;
        }

        if (!playingOn
            && _holders.FirstOrDefault(other => other.Value != holder && other.Value.Branch != _account && other.Value.Branch.Holdings == now)
            is { Value: { } source } taken)
        {
            TakeBranch(device, holder, taken.Key, source);
            return;
        }

        // A save that leaves in the middle of a frame holds the frame's progress, but not always its last coins; only a start is
        // sure to be taking a saved copy rather than playing on.
        var state = _history.FindLastIndex(past => past.Holdings == now);
        if (state < 0 && restarted) state = _history.FindLastIndex(past => past.Holdings.HasProgressOf(now));
        // A device that has just been paid is playing on, though the same seed may bring it to what the account once held.
        if (holder.Branch != _account && state >= holder.Branch.Version && state >= 0 && !paid)
        {
            CatchUp(device, holder, state, now);
            return;
        }

        // A device that has agreed to take the account's profile may find it a little behind the device that saved it. So may a start,
        // when the player chose on that device to replace whatever this one had been paid.
        if (_holders.FirstOrDefault(other => other.Value != holder && other.Value.Past.Exists(past => past.Holdings == now))
            is { Value: { } writer } older
            && writer.Past.FindLast(past => past.Holdings == now) is var saved
            && (holder.MayDropOwn || (restarted && OwnRewards(holder, "", saved.Paid) is "")))
        {
            TakeOlderState(device, holder, older.Key, writer, saved);
            return;
        }

        var gains = now.Gains(before);
        if (restarted || now.IsBehind(before))
            journal.Error($"Progress is lost on {device}{OwnRewards(holder, ", which alone had been paid: ")}\n  from {before}\n  to   {now}");
        else if (gains && !paid) journal.Error($"A gain has no cause on {device}\n  from {before}\n  to   {now}");

        MakeOwn(holder);
        holder.Branch.Forked |= holder.Branch != _account;
        holder.Branch.Holdings = now;
        if (holder.Branch == _account) Record();
    }

    /// <summary>A copy of what has been paid, which grows with the play: over hundreds of levels, the copies would weigh on the game's memory.</summary>
    private Dictionary<string, string> Snapshot(Dictionary<string, string> paid) => shared ? new Dictionary<string, string>(paid) : NotKept;

    /// <summary>Call it after every frame of the device.</summary>
    public void Seen(string device, DateTimeOffset now) => _lastSeen[device] = now;

    /// <summary>
    /// The device is back, from the background or a restart. It may have lain unused for a long time though no single pause was
    /// long, while the other device played: its own copy of the profile is then as old, and may earn a welcome back of its own.
    /// Devices that were away over the same time were one absence of the player's, which earns one welcome back.
    /// </summary>
    public void NoteReturn(string device, DateTimeOffset now)
    {
        if (_lastSeen.TryGetValue(device, out var last) && now - last >= TimeSpan.FromDays(6) && !(last < _absence.End && _absence.Start < now))
        {
            _longAbsences++;
            _absence = (last, now);
        }

        _lastSeen[device] = now;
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
        _history.Add((_account!.Holdings, Snapshot(_account.Paid)));
        _account.Version = _history.Count - 1;
    }

    private string OwnRewards(Holder holder, string introduction, Dictionary<string, string>? other = null)
    {
        var own = holder.Branch.Paid.Keys.Where(reward => !(other ?? _account!.Paid).ContainsKey(reward) && !IsOverwritten(holder, reward));
        return string.Join(", ", own) is "" ? "" : introduction + string.Join(", ", own);
    }

    /// <summary>Whether another device has chosen that its profile replace the one that held the reward.</summary>
    private bool IsOverwritten(Holder holder, string reward) =>
        _holders.Values.Any(other => other != holder && other.Overwrites.Contains(reward));

    /// <summary>
    /// The device has taken a state of the account that is newer than its own, though not the newest. The account may have held the
    /// same more than once since then, as when a prize's booster was spent in the next level, and the device may hold any of those
    /// states: it has lost only what none of them was paid, and holds as paid only what all of them were.
    /// </summary>
    private void CatchUp(string device, Holder holder, int state, Holdings holdings)
    {
        var alike = Enumerable.Range(holder.Branch.Version, state - holder.Branch.Version + 1)
            .Where(index => index == state || _history[index].Holdings == holdings).Select(index => _history[index].Paid).ToList();
        var anyPaid = alike.SelectMany(paid => paid).DistinctBy(pair => pair.Key).ToDictionary();
        var allPaid = _history[state].Paid.Where(pair => alike.TrueForAll(paid => paid.ContainsKey(pair.Key))).ToDictionary();
        if (OwnRewards(holder, "", anyPaid) is not "" and var lost && !holder.MayDropOwn)
            journal.Error($"{device} took an older state of the account and lost, unasked, what only it had been paid: {lost}");

        journal.Note($"{device} holds the account as it was {_history.Count - 1 - state} changes ago");
        Switch(holder, new Branch(holdings, allPaid) { Version = state });
        holder.Forget();
    }

    /// <summary>The device has taken a state that another device saved on the way to what it holds now, which so becomes the account's.</summary>
    private void TakeOlderState(string device, Holder holder, string writerDevice, Holder writer, (Holdings Holdings, Dictionary<string, string> Paid) state)
    {
        // The device has agreed to drop its own, and the writer still holds the rest of its profile.
        var third = _account != holder.Branch && _account != writer.Branch;
        var lost = third ? _account!.Paid.Keys.Where(reward => !state.Paid.ContainsKey(reward) && !writer.Overwrites.Contains(reward)).ToList() : [];
        if (lost.Count > 0) journal.Error($"{device} took an older profile of {writerDevice}, and the account lost, unasked: {string.Join(", ", lost)}");

        journal.Note($"{device} holds the profile of {writerDevice} as it was before its latest changes");
        if (_account != writer.Branch)
        {
            (_account, writer.Branch.Forked) = (writer.Branch, false);
            Record();
        }

        Switch(holder, new Branch(state.Holdings, new Dictionary<string, string>(state.Paid)) { Version = _history.Count - 1 });
        holder.Forget();
    }

    private void TakeAccount(string device, Holder holder)
    {
        if (OwnRewards(holder, "") is not "" and var lost && !holder.MayDropOwn)
            journal.Error($"{device} took in the account's profile and lost, unasked, what only it had been paid: {lost}");

        journal.Note($"{device} holds the account's profile");
        Switch(holder, _account!);
        holder.Forget();
    }

    /// <summary>The device has taken a profile that another device played on its own, which so becomes the account's.</summary>
    private void TakeBranch(string device, Holder holder, string sourceDevice, Holder source)
    {
        var lost = _account!.Paid.Keys.Where(reward => !source.Branch.Paid.ContainsKey(reward) && !source.Overwrites.Contains(reward))
            .Where(reward => !(holder.MayDropOwn && holder.Branch.Paid.ContainsKey(reward))).ToList();
        var whose = source.Branch.Forked ? $"the profile that {sourceDevice} played on its own" : $"an older profile, as {sourceDevice} last held it";
        if (lost.Count > 0 && !source.MayOverwrite) journal.Error($"{device} took {whose}, and the account lost, unasked: {string.Join(", ", lost)}");

        journal.Note($"{device} holds the profile of {sourceDevice}, which is now the account's");
        (_account, source.Branch.Forked) = (source.Branch, false);
        Record();
        Switch(holder, _account);
        holder.Forget();
        source.MayOverwrite = false;
        source.Overwrites.Clear();
    }

    /// <summary>The device takes another profile; what the player agreed to drop of its own should come due again.</summary>
    private static void Switch(Holder holder, Branch taken)
    {
        holder.ProfilesTaken++;
        if (holder.MayDropOwn) holder.Dropped.UnionWith(holder.Branch.Paid.Keys.Where(reward => !taken.Paid.ContainsKey(reward)));
        holder.Branch = taken;
    }

    private sealed class Branch(Holdings holdings, Dictionary<string, string> paid)
    {
        public Holdings Holdings { get; set; } = holdings;

        /// <summary>Each reward, with the device that took it.</summary>
        public Dictionary<string, string> Paid { get; } = paid;

        /// <summary>Whether it has changed since it parted from the account.</summary>
        public bool Forked { get; set; }

        /// <summary>The state of the account that it is, or that it parted from.</summary>
        public int Version { get; set; } = -1;

        public Branch Copy() => new(Holdings, new Dictionary<string, string>(Paid)) { Version = Version };
    }

    private sealed class Holder(Branch branch)
    {
        public Branch Branch { get; set; } = branch;

        /// <summary>What the device held just after the latest payment of the frame, if it has been paid in it.</summary>
        public Holdings? PaidInto { get; set; }
        public bool MayDropOwn { get; set; }
        public int ProfilesTaken { get; set; }
        public bool MayOverwrite { get; set; }

        /// <summary>What the device has held, and had been paid, at each change: any of it may be the copy that it last saved.</summary>
        public List<(Holdings Holdings, Dictionary<string, string> Paid)> Past { get; } = [];

        /// <summary>The rewards that the device dropped when the player agreed to take another profile, and that it has not been paid again.</summary>
        public HashSet<string> Dropped { get; } = [];

        /// <summary>The rewards of other devices that the player has chosen this device's profile over.</summary>
        public HashSet<string> Overwrites { get; } = [];

        /// <summary>The device has taken another profile, and what its player chose for its own is over.</summary>
        public void Forget()
        {
            (MayDropOwn, MayOverwrite) = (false, false);
            Overwrites.Clear();
        }
    }
}
