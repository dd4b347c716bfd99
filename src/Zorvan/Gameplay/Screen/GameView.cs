using Zorvan.UI.Fitting;
using Zorvan.Art.Level;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Panels;
using Zorvan.UI.Counters;
using Zorvan.UI.Menu;

namespace Zorvan.Gameplay.Screen;

/// <summary>A level's screen and music: a bar along the top, the race and the bulb on the left, and the field in the rest.</summary>
public sealed class GameView : View
{
    private const string GameplayMusicSoundId = "gameplay_music";
    private const string BoughtSoundId = "buy_any_item";
    private const float ColumnWidth = PlayerProfileView.RowWidth;
    private const float BulbHeight = 126;
    private const float UnderBar = Theme.BarHeight + Theme.Gap;
    private const float BesideColumn = ColumnWidth + Theme.Gap;

    private static readonly Sprite Wall = new(1366, 768, BoardArt.Wall) { Elastic = true, Opaque = true };
    private static readonly Sprite WallSurround = ScreenFitting.SurroundOf(BoardArt.WallSurround);

    private readonly IAudioPlayer _audioPlayer;
    private readonly Node _level = new();
    private int _musicAudioId;

    public GameView(IAudioPlayer audioPlayer)
    {
        _audioPlayer = audioPlayer;
        var field = new FieldView();
        var race = new Insets(Top: UnderBar, Right: -ColumnWidth, Bottom: BulbHeight + Theme.Gap);
        this.Fill().Holding(new HollowImage(Wall, field.Interior).Fill(), _level.Fill(Theme.Margin));
        _level.Holding(
            new PlayersProfilesPanelView().MediatedBy<PlayersProfilesPanelViewMediator>().Stretch(Anchor.BottomLeft, Anchor.TopLeft, race),
            new BoosterButtonView(ColumnWidth, BulbHeight).MediatedBy<BulbBoosterButtonViewMediator>().Pin(Anchor.BottomLeft),
            field.MediatedBy<FieldViewMediator>().Fill(new Insets(BesideColumn, UnderBar)),
            new Row(Theme.Gap)
            {
                new CombinedLevelPanelView().MediatedBy<CombinedLevelPanelViewMediator>(),
                new ImageInfoPanelView().MediatedBy<ImageInfoPanelViewMediator>(),
            }.Pin(Anchor.TopLeft),
            new SelfProgressView().MediatedBy<SelfProgressViewMediator>().Pin(Anchor.Top, BesideColumn / 2),
            new Row(Theme.Gap - 3)
            {
                new BoosterButtonView(84, Theme.BarHeight, isAdsButton: true).MediatedBy<BulbAdsBoosterButtonViewMediator>(),
                new HardCurrencyPanelView(216).MediatedBy<HardCurrencyPanelViewMediator>(),
                new MenuView().MediatedBy<MenuViewMediator>(),
            }.Pin(Anchor.TopRight, 0, 4));
    }

    protected override void Start() => Runtime.Current.Camera.Surround = WallSurround;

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
}
