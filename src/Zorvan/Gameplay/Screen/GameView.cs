using Zorvan.UI.Fitting;
using Zorvan.Art.Level;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Panels;
using Zorvan.UI.Counters;
using Zorvan.UI.Menu;

namespace Zorvan.Gameplay.Screen;

/// <summary>
/// A level's screen and music: a bar along the top, the race and the bulb, and the field in the rest. The race and the bulb stand
/// in a column on the left, or, where that leaves the field more room, in a band under the bar.
/// </summary>
public sealed class GameView : View
{
    private const string GameplayMusicSoundId = "gameplay_music";
    private const string BoughtSoundId = "buy_any_item";
    private const float ColumnWidth = PlayerProfileView.RowWidth;
    private const float BulbHeight = 126;
    private const float UnderBar = Theme.BarHeight + Theme.Gap;
    private const float BesideColumn = ColumnWidth + Theme.Gap;
    private const float OverField = UnderBar + BulbHeight + Theme.Gap;

    private static readonly Sprite Wall = new(1366, 768, BoardArt.Wall) { Elastic = true, Opaque = true };
    private static readonly Sprite WallSurround = ScreenFitting.SurroundOf(BoardArt.WallSurround);

    private readonly IAudioPlayer _audioPlayer;
    private readonly Node _level = new();
    private readonly FieldView _field = new();
    private readonly PlayersProfilesPanelView _race = new();
    private readonly BoosterButtonView _bulb = new(ColumnWidth, BulbHeight);
    private readonly SelfProgressView _selfProgress = new();
    private (bool InBand, float Spare)? _arranged;
    private int _musicAudioId;

    public GameView(IAudioPlayer audioPlayer)
    {
        _audioPlayer = audioPlayer;
        this.Fill().Holding(new HollowImage(Wall, _field.Interior).Fill(), _level);
        _level.Holding(
            _race.MediatedBy<PlayersProfilesPanelViewMediator>(),
            _bulb.MediatedBy<BulbBoosterButtonViewMediator>(),
            _field.MediatedBy<FieldViewMediator>(),
            new Row(Theme.Gap)
            {
                new CombinedLevelPanelView().MediatedBy<CombinedLevelPanelViewMediator>(),
                new ImageInfoPanelView().MediatedBy<ImageInfoPanelViewMediator>(),
            }.Pin(Anchor.TopLeft),
            _selfProgress.MediatedBy<SelfProgressViewMediator>(),
            new Row(Theme.Gap - 3)
            {
                new BoosterButtonView(84, Theme.BarHeight, isAdsButton: true).MediatedBy<BulbAdsBoosterButtonViewMediator>(),
                new HardCurrencyPanelView(216).MediatedBy<HardCurrencyPanelViewMediator>(),
                new MenuView().MediatedBy<MenuViewMediator>(),
            }.Pin(Anchor.TopRight, 0, 4));
        Arrange();
    }

    protected override void Start()
    {
        Runtime.Current.Camera.Surround = WallSurround;
        Arrange();
    }

    protected override void Update() => Arrange();

    public void Initialize(Action onComplete)
    {
        _musicAudioId = _audioPlayer.PlayMusic(GameplayMusicSoundId);
        _audioPlayer.SetVolume(_musicAudioId, 0);
        _audioPlayer.Fade(_musicAudioId, 1, 2);
        onComplete();
    }

    /// <summary>Leaves the bare wall, in a scene that has no level to show.</summary>
    public void HideLevel() => _level.Active = false;

    public void FadeMusic() => _audioPlayer.Fade(_musicAudioId, 0, 0.5f);

    public void ItemBought() => _audioPlayer.Play(BoughtSoundId);

    /// <summary>
    /// On a screen about as wide as it is tall, a column beside the field takes the width that limits it while the height goes
    /// spare; the band gives the field the whole width instead. The arrangement that shows the larger pictures wins. On a screen
    /// wider than pictures bound by its height can use, the level keeps together in its middle, with the wall on either side:
    /// the column, the field and the bar over them no wider than the pictures need, and the gap between them as on any screen.
    /// </summary>
    private void Arrange()
    {
        var room = RectSize - new Vector2(2 * Theme.Margin);
        var besideColumn = _field.BoardSize(room - new Vector2(BesideColumn, UnderBar));
        var inBand = _field.BoardSize(room - new Vector2(0, OverField)).X > besideColumn.X;
        var spare = inBand ? 0 : Math.Max(0, room.X - BesideColumn - besideColumn.X);
        if (_arranged is var (wasInBand, wasSpare) && wasInBand == inBand && Math.Abs(wasSpare - spare) < 0.5f) return;

        _arranged = (inBand, spare);
        _level.Fill(new Insets(Theme.Margin + spare / 2, Theme.Margin, Theme.Margin + spare / 2, Theme.Margin));
        _race.Across = inBand;
        if (inBand)
        {
            _bulb.Pin(Anchor.TopLeft, 0, -UnderBar);
            // As tall as the bulb: its top inset and a negative bottom one give the height to an axis with no span.
            _race.Stretch(Anchor.TopLeft, Anchor.TopRight, new Insets(BesideColumn, UnderBar, Bottom: -(UnderBar + BulbHeight)));
            _field.Fill(new Insets(Top: OverField));
            _selfProgress.Pin(Anchor.Top);
        }
        else
        {
            _bulb.Pin(Anchor.BottomLeft);
            _race.Stretch(Anchor.BottomLeft, Anchor.TopLeft, new Insets(Top: UnderBar, Right: -ColumnWidth, Bottom: BulbHeight + Theme.Gap));
            _field.Fill(new Insets(BesideColumn, UnderBar));
            _selfProgress.Pin(Anchor.Top, BesideColumn / 2);
        }
    }
}
