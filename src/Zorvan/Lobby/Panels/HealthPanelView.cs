/*
 * Draws the lives pill from three numbers passed in by its mediator and keeps no clock of its own,
 * so the countdown moves only when UpdateHealth is called again. Each call sets the whole heart,
 * count and timer state afresh, so no earlier state has to be undone. A collected bonus flies to
 * the heart, and its callback runs on landing.
 */
using Zorvan.UI.Flyers;
using Zorvan.UI.Tooltips;

namespace Zorvan.Lobby.Panels;

/// <summary>The top bar's lives, with the time until the next one or until unlimited lives end.</summary>
public sealed class HealthPanelView : View
{
    private const float PanelWidth = 240;
    private const float AddButtonRoom = 34;
    private const int SecondsPerHour = 3600;

    private readonly Pill _pill = new(PanelWidth, Sprites.Heart);
    private readonly Node _shine = Flourishes.Sunburst(120).Hidden();
    private readonly Label _livesLabel = new Label(TextStyle.On(Tone.Red).Sized(26), "0").At(0, 2);

    // On a broken heart the count sits on a badge at its foot, clear of the crack.
    private readonly Image _livesBadge = new Image(Sprites.Badge(Tone.Red with { Edge = Palette.Dusk }), 30).Hidden();
    private readonly Label _timeLabel = new(TextStyle.Timer) { MaxLines = 1, MaxWidth = 128 };
    private readonly Label _fullLabel = new(TextStyle.Strong.Sized(24), T.GetParticularString("lives", "Full")) { MaxLines = 1 };
    private readonly TextTooltip _tooltip = new(T.GetString("Restoring lives"), BubbleTail.Top) { SortOrder = SortOrders.Menu };
    private readonly Image _flapper = new Image(Sprites.Icon(Icons.Video), 34).Hidden();
    private readonly Row _timer;

    public HealthPanelView()
    {
        Size = new Vector2(PanelWidth, Theme.BarHeight);
        _timer = new Row(7) { new Image(Sprites.Clock, 30), _timeLabel };
        // The lambda reads the event at the moment of the press, so handlers added after
        // construction are called too.
        AddButton = new GlyphButton(Tone.Green, Glyphs.Plus, () => AddButtonClicked?.Invoke(), size: 41).Pin(Anchor.Right, -5, 1);
        _pill.Icon.Holding(_livesLabel, _livesBadge.At(16, -15));
        _pill.Holding(_timer, _fullLabel.Fill()).With(new TooltipInvoker(_tooltip, autoClosingTime: 3));
        this.Holding(
            _shine.CenterOn(Anchor.Left, _pill.Icon.X),
            _pill,
            AddButton,
            _flapper.CenterOn(Anchor.BottomRight, -4, 0).Pulsing(1.12f),
            _tooltip.CenterOn(Anchor.Bottom, 0, -22));
    }

    public event Action? AddButtonClicked;

    public Button AddButton { get; }

    /// <param name="nextLifeWait">In seconds, like <paramref name="infinityTime"/>.</param>
    public void UpdateHealth(int lives, int nextLifeWait, int infinityTime)
    {
        // Times of zero or less count as not running. When both run, unlimited lives decide the
        // heart and the time shown.
        var (unlimited, restoring) = (infinityTime > 0, nextLifeWait > 0);
        AddButton.Active = lives == 0;
        _tooltip.UpdateMessage(restoring
            ? T.GetString("Restoring lives")
            : T.GetString("You don't need to refill lives now.\nIt's time to play!"));
        // Broken means that a life is being restored, not that none are left: 3 lives with 600
        // seconds to wait show a broken heart with 3 on its badge.
        var broken = !unlimited && restoring;
        _pill.Icon.Sprite = unlimited ? Sprites.InfinityHeart : broken ? Sprites.Icon(Icons.BrokenHeart) : Sprites.Heart;
        (_shine.Active, _livesLabel.Text) = (unlimited, $"{lives}");
        // One label serves both places. Its old world placement is dropped, because the At call
        // below positions it within the new parent.
        _livesLabel.SetParent(broken ? _livesBadge : _pill.Icon, keepWorldPlacement: false);
        (_livesLabel.Active, _livesBadge.Active) = (!unlimited, broken);
        _livesLabel.Style = TextStyle.On(Tone.Red).Sized(broken ? 19 : 26);
        _livesLabel.At(0, broken ? 1 : 2);

        var time = unlimited ? infinityTime : nextLifeWait;
        (_timer.Active, _fullLabel.Active) = (time > 0, time <= 0);
        // The add button covers the right end of the pill, so the timer moves left by half its
        // room, 17, and the text may be 94 wide instead of 128.
        _timer.X = AddButton.Active ? -AddButtonRoom / 2 : 0;
        _timeLabel.MaxWidth = AddButton.Active ? 128 - AddButtonRoom : 128;
        // Hours appear only above a full hour: 3600 gives 60:00, while 3725 gives 01:02:05. At
        // zero the text is still set, but its row is hidden.
        _timeLabel.Text = time > SecondsPerHour
            ? $"{time / SecondsPerHour:D2}:{time / 60 % 60:D2}:{time % 60:D2}"
            : $"{time / 60:D2}:{time % 60:D2}";
    }

    /// <summary>The badge that offers a refill for an advertisement.</summary>
    public void UpdateFlapper(bool shown) => _flapper.Active = shown;

    /// <summary>
    /// The flyer moves to the panel's parent, so the panel must already be in the tree. On landing,
    /// the caller's callback runs before the bounce.
    /// </summary>
    public void CollectBonus(BaseFlyBonusView flyer, Action onComplete)
    {
        flyer.SetParent(Parent!);
        flyer.StartFly(_pill.Icon, Vector2.Zero, onComplete + _pill.Bounce);
    }
}
