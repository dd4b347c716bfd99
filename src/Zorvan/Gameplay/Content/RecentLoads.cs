namespace Zorvan.Gameplay.Content;

/// <summary>The latest successful loads. The oldest makes room for a new one, however recently it was asked for.</summary>
internal sealed class RecentLoads<TKey, TValue>(int capacity) where TKey : notnull where TValue : class
{
    private readonly OrderedDictionary<TKey, TValue> _entries = [];

    public async Task<TValue?> GetOrLoadAsync(TKey key, Func<Task<TValue?>> load, Action<TValue>? onHit = null)
    {
        if (_entries.TryGetValue(key, out var cached))
        {
            onHit?.Invoke(cached);
            return cached;
        }

        if (await load() is not { } loaded) return null;

        _entries[key] = loaded;
        if (_entries.Count > capacity) _entries.RemoveAt(0);
        return loaded;
    }

    public void Clear() => _entries.Clear();
}
