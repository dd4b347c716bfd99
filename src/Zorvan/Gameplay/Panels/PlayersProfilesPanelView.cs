/*
 * Keeps one row for each profile and arranges them by place in LayOut, which is given the way to
 * move a row: at once for a new round or another direction, sliding when places change. Each round
 * destroys the old rows and builds new ones, so a row must not be kept across rounds. LayOut also
 * records how much room the rows take, from which LateUpdate scales their container to fit the
 * view.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.Gameplay.Panels;

/// <summary>
/// The race: a row for everybody still in the level, ordered by place, one under the other or, <see cref="Across"/>, side by side
/// from the left. Rows shrink when there are too many for the view.
/// </summary>
public sealed class PlayersProfilesPanelView : View
{
    private const string EnemyProgressUpdateSoundId = "enemy_difference_found";
    private const float RowGap = 8.5f;

    private readonly Node _profilesContainer = new Node().CenterOn(Anchor.Top);
    private readonly Dictionary<PlayerProfile, PlayerProfileView> _rows = [];
    private int[] _defaultPlayerAvatarsRange = [];
    private float _rowsExtent;
    private float _tallestRow;

    public PlayersProfilesPanelView() => Add(_profilesContainer);

    public PlayerProfileView? PlayerRow { get; private set; }

    /// <summary>Whether the rows stand side by side, for a screen that has more room above the field than beside it.</summary>
    public bool Across
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            _profilesContainer.CenterOn(value ? Anchor.TopLeft : Anchor.Top);
            // Stops slides still under way, which would otherwise carry the rows on to positions
            // of the former direction.
            LayOut((row, at) =>
            {
                row.KillTweens();
                row.Position = at;
            });
        }
    }

    public void Initialize(PlayerProfile player, PlayerProfile[] rivals, int[] defaultPlayerAvatarsRange)
    {
        // Stored before the rows are built, because a rival's avatar that fails to load is
        // replaced from this range.
        _defaultPlayerAvatarsRange = defaultPlayerAvatarsRange;
        SwitchRound(player, rivals);
    }

    public void SwitchRound(PlayerProfile player, PlayerProfile[] rivals)
    {
        _rows.Clear();
        _profilesContainer.DestroyChildren();
        foreach (var rival in rivals) AddRow(rival, own: false).UpdateAvatar(rival.Info.Avatar, () => ReplaceAvatar(rival));

        // Last, so that it passes over the others when places change.
        PlayerRow = AddRow(player, own: true);
        PlayerRow.UpdateAvatar(player.Info.Avatar);
        LayOut((row, at) => row.Position = at);
    }

    /// <summary>
    /// A slide in progress is dropped for one that starts where the row is now, so quick changes of
    /// place do not pull it two ways.
    /// </summary>
    public void UpdateLeaderBoard() => LayOut((row, at) =>
    {
        row.KillTweens();
        row.MoveTo(at, 0.5f);
    });

    public void UpdatePlayerProgress(PlayerProgress progress) => PlayerRow?.UpdateProgress(progress);

    public void UpdatePlayerScore(int score) => PlayerRow?.UpdateScore(score);

    public void UpdatePlayerLosingState(bool losing) => PlayerRow?.UpdateLosingState(losing);

    public void UpdateEnemyProgress(PlayerProfile rival, PlayerProgress progress)
    {
        this.PlaySound(EnemyProgressUpdateSoundId);
        RowOf(rival).UpdateProgress(progress);
    }

    public void UpdateEnemyScore(PlayerProfile rival, int score) => RowOf(rival).UpdateScore(score);

    protected override void LateUpdate()
    {
        var (length, breadth) = Across ? (Width, Height) : (Height, Width);
        var tallest = Across ? _tallestRow : PlayerProfileView.RowWidth;
        // Takes the tighter of the two limits and never enlarges: rows 400 long in a length of 300
        // get 0.75, if the breadth allows it. The floor of 1 keeps the division valid while there
        // are no rows.
        _profilesContainer.Scale = new Vector2(Math.Min(1, Math.Min(length / Math.Max(_rowsExtent, 1), breadth / Math.Max(tallest, 1))));
    }

    /// <summary>
    /// Throws for a rival without a row, whereas updates for the player are skipped while PlayerRow
    /// is null.
    /// </summary>
    private PlayerProfileView RowOf(PlayerProfile rival) =>
        _rows.GetValueOrDefault(rival) ?? throw new InvalidOperationException("Unable to find enemy's progress view");

    private PlayerProfileView AddRow(PlayerProfile profile, bool own) =>
        _rows[profile] = _profilesContainer.AddChild(new PlayerProfileView(profile, own));

    /// <summary>
    /// Writes the generated avatar into the profile, so rows built later use it too. The rival's
    /// row may be gone by the time a load fails, hence the lookup that tolerates a missing one. No
    /// failure callback is passed here, so a second failure does not lead to another replacement.
    /// </summary>
    private void ReplaceAvatar(PlayerProfile rival)
    {
        rival.Info.Avatar = PlayerIdentityUtils.GeneratePlayerAvatar(_defaultPlayerAvatarsRange);
        _rows.GetValueOrDefault(rival)?.UpdateAvatar(rival.Info.Avatar);
    }

    private void LayOut(Action<PlayerProfileView, Vector2> moveTo)
    {
        // Distance from the start to the next row. Stacked rows 100 high stand at 0, -108.5 and
        // -217; the gap after the last is taken off again for the extent, which gives 317.
        var depth = 0f;
        foreach (var (profile, row) in _rows.OrderBy(entry => entry.Key.Place))
        {
            row.UpdatePlace(profile.Place);
            row.Pivot = Across ? Anchor.TopLeft : Anchor.Top;
            moveTo(row, Across ? new Vector2(depth, 0) : new Vector2(0, -depth));
            depth += (Across ? row.Width : row.Height) + RowGap;
        }

        (_rowsExtent, _tallestRow) = (depth - RowGap, _rows.Values.Select(row => row.Height).DefaultIfEmpty().Max());
    }
}
