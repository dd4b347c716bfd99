using Zorvan.Backend.Profile;

namespace Zorvan.DevPanel;

/// <summary>A tab that edits numbers of the profile.</summary>
internal abstract class ProfileTab(DevRows rows, SavePlayerProfileSignal save) : DevTab
{
    private readonly Dictionary<string, int> _buffers = [];

    protected DevRows Rows => rows;

    public override void LoadDefaultValues() => _buffers.Clear();

    /// <summary>Changes the profile and saves it.</summary>
    protected void Save(Action change)
    {
        change();
        save.Fire();
    }

    /// <summary>A row that starts from the current value and, when applied, sets it, saves the profile and tells the screens.</summary>
    /// <param name="least">A smaller number is not applied.</param>
    protected void Number(
        string caption, int current, Action<int> set, Action? announce = null, int least = 0, IReadOnlyList<NumberStep>? steps = null)
    {
        var buffer = _buffers.GetValueOrDefault(caption, current);
        rows.Number(caption, ref buffer, Apply, steps ?? []);
        _buffers[caption] = buffer;

        void Apply(int value)
        {
            if (value < least) return;

            Save(() => set(value));
            announce?.Invoke();
        }
    }

    protected void Boosters(string caption, Player player, BoosterType type, PlayerBoostersUpdateSignal update) => Number(
        caption,
        player.GetBoostersAmount(type),
        amount => player.SetBoostersAmount(type, amount),
        () => update.Fire(type, player.GetBoostersAmount(type)));
}
