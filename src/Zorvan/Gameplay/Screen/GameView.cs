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
/// in a column on the left, or, where that leaves the field more room, in a band under the bar. On a wide screen the bar's parts
/// leave the top for a second column on the right, and the field takes the whole height between the two.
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

    private const float CoinsWidth = 216;

    /// <summary>As wide as the race's column, which the one on the right mirrors.</summary>
    private const float SideWidth = ColumnWidth;
    private const float BesideSide = SideWidth + Theme.Gap;

    private static readonly Sprite Wall = new(1366, 768, BoardArt.Wall) { Elastic = true, Opaque = true };
    private static readonly Sprite WallSurround = ScreenFitting.SurroundOf(BoardArt.WallSurround);

    private readonly IAudioPlayer _audioPlayer;
    private readonly Node _level = new();
    private readonly FieldView _field = new();
    private readonly PlayersProfilesPanelView _race = new();
    private readonly BoosterButtonView _bulb = new(ColumnWidth, BulbHeight);
    private readonly SelfProgressView _selfProgress = new();
    private readonly CombinedLevelPanelView _round = new();
    private readonly ImageInfoPanelView _picture = new();
    private readonly BoosterButtonView _adsBulb = new(84, Theme.BarHeight, isAdsButton: true);
    private readonly HardCurrencyPanelView _coins = new(CoinsWidth);
    private readonly MenuView _menu = new();
    private readonly Row _barStart = new(Theme.Gap);
    private readonly Row _barEnd = new(Theme.Gap - 3);
    private readonly Column _sideTop = new(Theme.Gap) { Size = new Vector2(SideWidth, 0), Align = Anchor.TopRight };
    private readonly Column _sideFoot = new(Theme.Gap) { Size = new Vector2(SideWidth, 0), Align = Anchor.BottomRight };
    private (Arrangement Kind, Vector2 Spare)? _arranged;
    private int _musicAudioId;

    public GameView(IAudioPlayer audioPlayer)
    {
        _audioPlayer = audioPlayer;
        this.Fill().Holding(new HollowImage(Wall, _field.Interior).Fill(), _level);
        _level.Holding(
            _race.MediatedBy<PlayersProfilesPanelViewMediator>(),
            _bulb.MediatedBy<BulbBoosterButtonViewMediator>(),
            _field.MediatedBy<FieldViewMediator>(),
            _barStart,
            _selfProgress.MediatedBy<SelfProgressViewMediator>(),
            _barEnd,
            _sideTop.Pin(Anchor.TopRight),
            _sideFoot.Pin(Anchor.BottomRight));
        _round.MediatedBy<CombinedLevelPanelViewMediator>();
        _picture.MediatedBy<ImageInfoPanelViewMediator>();
        _adsBulb.MediatedBy<BulbAdsBoosterButtonViewMediator>();
        _coins.MediatedBy<HardCurrencyPanelViewMediator>();
        _menu.MediatedBy<MenuViewMediator>();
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

    private enum Arrangement { Column, Band, Wide }

    /// <summary>
    /// On a screen about as wide as it is tall, a column beside the field takes the width that limits it while the height goes
    /// spare; the band gives the field the whole width instead. On a wide screen the bar takes the height that limits the field,
    /// and a second column on the right, for the bar's parts, gives the field the whole height. The arrangement that shows the
    /// larger pictures wins. On a screen wider than the pictures can use, the level keeps together in its middle, with the wall
    /// on either side: the columns and the field no wider than the pictures need, and the gaps between them as on any screen.
    /// On one taller than they can use, the bar keeps to the top edge and the band and the field keep together in the middle of
    /// the height under it, so that the wall shows evenly above and below them and never as one bare stretch at the foot.
    /// </summary>
    private void Arrange()
    {
        var room = RectSize - new Vector2(2 * Theme.Margin);
        (Arrangement Kind, Vector2 Board)[] choices =
        [
            (Arrangement.Column, _field.BoardSize(room - new Vector2(BesideColumn, UnderBar))),
            (Arrangement.Band, _field.BoardSize(room - new Vector2(0, OverField))),
            (Arrangement.Wide, _field.BoardSize(room - new Vector2(BesideColumn + BesideSide, 0))),
        ];
        // The first of equals wins, so that a screen on the edge keeps the plainer arrangement.
        var (kind, board) = choices.Aggregate((best, next) => next.Board.X > best.Board.X ? next : best);
        var spare = kind switch
        {
            Arrangement.Column => Math.Max(0, room.X - BesideColumn - board.X),
            Arrangement.Wide => Math.Max(0, room.X - BesideColumn - BesideSide - board.X),
            _ => 0,
        };
        var drop = kind == Arrangement.Band ? Math.Max(0, room.Y - OverField - board.Y) / 2 : 0;
        if (_arranged is var (wasKind, wasSpare) && wasKind == kind && Vector2.Distance(wasSpare, new Vector2(spare, drop)) < 0.5f) return;

        _arranged = (kind, new Vector2(spare, drop));
        _level.Fill(new Insets(Theme.Margin + spare / 2, Theme.Margin, Theme.Margin + spare / 2, Theme.Margin));
        _race.Across = kind == Arrangement.Band;
        GatherBar(kind == Arrangement.Wide);
        switch (kind)
        {
            case Arrangement.Band:
                _bulb.Pin(Anchor.TopLeft, 0, -(UnderBar + drop));
                // As tall as the bulb: its top inset and a negative bottom one give the height to an axis with no span.
                _race.Stretch(Anchor.TopLeft, Anchor.TopRight, new Insets(BesideColumn, UnderBar + drop, Bottom: -(UnderBar + drop + BulbHeight)));
                _field.Fill(new Insets(Top: OverField + drop, Bottom: drop));
                _selfProgress.Pin(Anchor.Top);
                break;
            case Arrangement.Column:
                _bulb.Pin(Anchor.BottomLeft);
                _race.Stretch(Anchor.BottomLeft, Anchor.TopLeft, new Insets(Top: UnderBar, Right: -ColumnWidth, Bottom: BulbHeight + Theme.Gap));
                _field.Fill(new Insets(BesideColumn, UnderBar));
                _selfProgress.Pin(Anchor.Top, BesideColumn / 2);
                break;
            case Arrangement.Wide:
                _bulb.Pin(Anchor.BottomLeft);
                _race.Stretch(Anchor.BottomLeft, Anchor.TopLeft, new Insets(Right: -ColumnWidth, Bottom: BulbHeight + Theme.Gap));
                _field.Fill(new Insets(BesideColumn, 0, BesideSide, 0));
                break;
        }
    }

    /// <summary>
    /// Puts the bar's parts along the top, or in the column on the right: the coins at its top and the menu under them, which
    /// unfolds down into the room above the round, the picture and the progress at its foot, level with the bulb, folded to the
    /// column's width.
    /// </summary>
    private void GatherBar(bool inSide)
    {
        _sideTop.Active = _sideFoot.Active = inSide;
        _coins.Resize(inSide ? SideWidth : CoinsWidth);
        _round.Fold(inSide ? SideWidth : null);
        _picture.Fold(inSide ? SideWidth : null);
        _selfProgress.Fold(inSide ? SideWidth : null);
        if (inSide)
        {
            _sideTop.Holding(_coins, InColumn(_barEnd.Holding(_adsBulb, _menu)));
            _sideFoot.Holding(_round, _picture, InColumn(_selfProgress));
        }
        else
        {
            _barStart.Holding(_round, _picture).Pin(Anchor.TopLeft);
            _barEnd.Holding(_adsBulb, _coins, _menu).Pin(Anchor.TopRight, 0, 4);
            _level.Holding(_barStart, _selfProgress, _barEnd);
        }
    }

    private static Node InColumn(Node node) => node.Pin(Anchor.Top).With(pinned => pinned.IgnoresLayout = false);
}
