namespace Zorvan.Events.Tournaments;

/// <param name="avatar">The name of a built-in avatar, or an address.</param>
public sealed class LeaderboardRecord(string userId, int score, string? name, string? avatar)
{
    public string UserId => userId;
    public int Score { get; internal set; } = score;
    public string? Name => name;
    public string? Avatar => avatar;
    public int Rank { get; internal set; }
}

/// <summary>A tournament's table. Asking for the rank or the score of a user who has no row throws.</summary>
public interface IEventLeaderBoard
{
    int Size { get; }

    /// <summary>Replaces any row that the user has.</summary>
    void Add(string userId, int score, string? name, string? avatar);

    /// <summary>In the order in which they were added.</summary>
    List<LeaderboardRecord> GetAllRecords();

    List<LeaderboardRecord> GetRecordsByRanks(int limit = int.MaxValue);
    int GetUserRank(string userId);
    int GetScore(string userId);
    void SetScore(string userId, int score);
    void IncreaseScore(string userId, int amount);

    /// <summary>For a user who has no row, the table is somebody else's, and is cleared.</summary>
    void ResetScore(string userId);

    bool HasRecord(string userId);
    void Clear();
}

/// <summary>Equal scores share a rank, and the next lower score takes its position: 1, 1, 3.</summary>
public sealed class EventLeaderBoard : IEventLeaderBoard
{
    private readonly OrderedDictionary<string, LeaderboardRecord> _records = [];
    private List<LeaderboardRecord>? _ranked;

    public int Size => _records.Count;

    public void Add(string userId, int score, string? name, string? avatar) =>
        (_records[userId], _ranked) = (new LeaderboardRecord(userId, score, name, avatar), null);

    public List<LeaderboardRecord> GetAllRecords()
    {
        RecalculateRanks();
        return [.. _records.Values];
    }

    public List<LeaderboardRecord> GetRecordsByRanks(int limit = int.MaxValue) => [.. RecalculateRanks().Take(limit)];

    public int GetUserRank(string userId)
    {
        RecalculateRanks();
        return RowOf(userId).Rank;
    }

    public int GetScore(string userId) => RowOf(userId).Score;

    public void SetScore(string userId, int score) => (RowOf(userId).Score, _ranked) = (score, null);

    public void IncreaseScore(string userId, int amount) => SetScore(userId, GetScore(userId) + amount);

    public void ResetScore(string userId)
    {
        if (HasRecord(userId)) SetScore(userId, 0);
        else Clear();
    }

    public bool HasRecord(string userId) => _records.ContainsKey(userId);

    public void Clear()
    {
        _records.Clear();
        _ranked = null;
    }

    private LeaderboardRecord RowOf(string userId) =>
        _records.GetValueOrDefault(userId) ?? throw new KeyNotFoundException("Unknown user id");

    private List<LeaderboardRecord> RecalculateRanks()
    {
        if (_ranked is not null) return _ranked;

        _ranked = [.. _records.Values.OrderByDescending(row => row.Score)];
        foreach (var (index, row) in _ranked.Index())
            row.Rank = index > 0 && _ranked[index - 1].Score == row.Score ? _ranked[index - 1].Rank : index + 1;
        return _ranked;
    }
}
