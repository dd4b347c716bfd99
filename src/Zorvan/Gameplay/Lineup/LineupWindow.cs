/*
 * Lays out the lineup and runs the entrance that its windows share: side lights, header clip,
 * captions, then the cards. A derived window chooses the start clip and the emblem, seats its
 * cards and decides in DealCards how they come in. Each card sits in a wrapper node; the column
 * layout moves only the wrapper's height, while the card's own slide runs inside it, so the two do
 * not disturb each other.
 */
using Zorvan.Art.Level;
using Zorvan.UI.Fitting;

namespace Zorvan.Gameplay.Lineup;

/// <summary>The players of a level in two columns that face each other, under a banner with the level and the round.</summary>
public abstract class LineupWindow<TOptions> : ScriptedWindow<TOptions> where TOptions : WindowOptions
{
    private const float ColumnX = 436;
    private const float CardOffset = 156;
    private const float CaptionSeconds = 0.46f;

    private static readonly Sprite SideLights = ScreenFitting.SurroundOf(LineupArt.SideLights);

    private readonly Node _sideGradients = new ScreenLayer { new Image(SideLights).Fill() };
    private readonly Node _leftColumn = new Node().At(-ColumnX, LineupHeader.CrestY);
    private readonly Node _rightColumn = new Node().At(ColumnX, LineupHeader.CrestY);
    private readonly LineupHeader _header;
    private readonly string _startAnimation;

    private readonly Label _captionLabel = new Label(TextStyle.On(Tone.Red).Sized(48))
    {
        ArcRadius = Surfaces.RibbonArcRadius(LineupHeader.BannerWidth),
        MaxLines = 1,
    }.Sized(LineupHeader.BannerWidth - 50, 80).At(0, LineupHeader.BannerY + 4).Hidden();

    private readonly Label _roundLabel =
        new Label(TextStyle.On(Tone.Purple)) { MaxLines = 1 }.Sized(250, 46).At(0, LineupHeader.PlateY + 2).Hidden();

    /// <summary>
    /// The start animation must name one of the header's clips, since Entrance plays it by that
    /// name.
    /// </summary>
    protected LineupWindow(string startAnimation, Node emblem, float hideSeconds) : base(hideSeconds)
    {
        (_startAnimation, _header) = (startAnimation, new LineupHeader(emblem));
        this.Holding(_sideGradients, _header, _captionLabel, _roundLabel, _leftColumn, _rightColumn);
    }

    protected void SetCaptions(string levelId, int round) =>
        (_captionLabel.Text, _roundLabel.Text) = (T.GetString("Level {0}", levelId), T.GetString("Round {0}", round));

    /// <summary>Puts a card at the foot of its column, in a wrapper that is laid out while the card is free to move.</summary>
    protected TCard Seat<TCard>(TCard card) where TCard : LineupCard
    {
        var column = card.IsRight ? _rightColumn : _leftColumn;
        column.Add(new Node { card });
        // The whole column is placed again at once, because one more card shifts the earlier ones
        // too.
        foreach (var (wrapper, y) in Places(column)) wrapper.Y = y;
        return card;
    }

    /// <summary>Takes a card out of its column, leaving it where it is on the screen.</summary>
    protected void Unseat(LineupCard card) => card.Parent!.SetParent(this);

    /// <summary>
    /// Call this after Unseat, which leaves a gap. The wrapper taken out no longer counts as a
    /// child of its column, so the remaining ones glide to the places of a shorter column.
    /// </summary>
    protected void CloseRanks()
    {
        foreach (var (wrapper, y) in Places(_leftColumn).Concat(Places(_rightColumn))) wrapper.MoveYTo(y, 0.75f, Ease.InOutBack);
    }

    /// <summary>Brings the cards in, one after another.</summary>
    protected abstract IEnumerable<Wait> DealCards(Wait interval);

    protected sealed override IEnumerable<Wait> Entrance()
    {
        _sideGradients.FadeTo(1, 0.3f).From(0);
        // The wait is set up before the clip starts, so that the event cannot pass unnoticed.
        var roundText = _header.WaitForEvent(LineupHeader.RoundTextEvent);
        var spawn = _header.Play(_startAnimation);
        _header.Queue(LineupHeader.IdleClip, loop: true);
        yield return roundText;

        PopIn(_captionLabel, fadeSeconds: 0.5f);
        PopIn(_roundLabel, fadeSeconds: 0.12f);
        yield return Wait.Seconds(CaptionSeconds);

        // The steps are passed on one by one, so the waits inside DealCards hold up this entrance
        // as well.
        foreach (var step in DealCards(Wait.Seconds(0.12f))) yield return step;
        yield return Wait.Seconds(0.8f);
        // The steps above take at least 1.66 seconds and the longest start clip 1.3, so this holds
        // things up only if a clip is made longer.
        yield return spawn;
    }

    /// <summary>
    /// Centres the column on its node, first child on top. Three cards stand at 156, 0 and -156,
    /// two at 78 and -78, and a single one at 0.
    /// </summary>
    private static IEnumerable<(Node Wrapper, float Y)> Places(Node column) =>
        column.Children.Select((wrapper, index) => (wrapper, CardOffset * ((column.Children.Count - 1) / 2f - index)));

    private static void PopIn(Label label, float fadeSeconds)
    {
        // The labels are hidden until now, so their text can be set beforehand without being seen.
        label.Active = true;
        label.FadeTo(1, fadeSeconds).From(0);
        label.ScaleTo(1, CaptionSeconds, Ease.OutBack).From(0);
    }
}
