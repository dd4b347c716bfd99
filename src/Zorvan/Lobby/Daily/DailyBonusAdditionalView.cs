/*
 * Shows the points from daily claims as a bar, with a prize bubble and a mark at each threshold.
 * Initialize builds the marks and must run before ProgressBarAddPoint, which raises the same score
 * by one, ticks the marks it reaches and extends the bar.
 */
using Zorvan.Core.Configuration;
using Zorvan.UI.Rewards;

namespace Zorvan.Lobby.Daily;

/// <summary>The bar that every claim adds a point to, with a prize over each of its thresholds.</summary>
public sealed class DailyBonusAdditionalView : View
{
    private const float BarWidth = 900;
    private const float FadeSeconds = 0.5f;

    private readonly ProgressBar _slider = new(BarWidth, 34);
    private readonly List<(int Points, Node Label, Node ArrowIcon)> _thresholds = [];
    private int _currentPoints;

    public DailyBonusAdditionalView()
    {
        Size = new Vector2(1060, 158);
        Add(_slider.Pin(Anchor.BottomLeft, 58, 10));
        ArrowTarget = _slider.AddChild(new Image(Sprites.Icon(Icons.Calendar), 72).CenterOn(Anchor.Left, -14, 4));
    }

    /// <summary>Where today's point lands.</summary>
    public Node ArrowTarget { get; }

    /// <summary>
    /// Max throws on an empty list, so there must be at least one threshold.
    /// </summary>
    private int TopPoints => _thresholds.Max(threshold => threshold.Points);

    public void Initialize(DailyBonus.Reward[] dailyBonuses, int[] points, int currentPoints)
    {
        _currentPoints = currentPoints;
        // Zip stops at the shorter array, so a prize without a threshold is not shown.
        foreach (var (prize, threshold) in dailyBonuses.Zip(points))
        {
            var label = new Badge($"{threshold}", Tone.Purple, 44) { Active = currentPoints < threshold };
            var arrowIcon = new Image(Sprites.TickSlot(found: true), 44) { Active = currentPoints >= threshold };
            // Thresholds of 5, 10 and 20 stand at 0.25, 0.5 and 1 of the bar. The cast avoids
            // integer division.
            var place = new Vector2((float)threshold / points.Max(), 0.5f);
            _slider.Add(new Node { RenderTooltipPrizes(prize), label, arrowIcon }.CenterOn(place));
            _thresholds.Add((threshold, label, arrowIcon));
        }

        _slider.Value = (float)currentPoints / TopPoints;
    }

    public void ProgressBarAddPoint()
    {
        _currentPoints++;
        // Marks that are already ticked are skipped, so they do not fade in again with every
        // point.
        foreach (var (_, label, arrowIcon) in _thresholds.Where(mark => _currentPoints >= mark.Points && !mark.ArrowIcon.Active))
        {
            arrowIcon.Active = true;
            arrowIcon.FadeTo(1, FadeSeconds, Ease.InOutSine).From(0);
            label.FadeTo(0, FadeSeconds, Ease.InOutSine).OnComplete(() => label.Active = false);
        }

        _slider.FillTo((float)_currentPoints / TopPoints, FadeSeconds, Ease.InOutSine);
    }

    private static Node RenderTooltipPrizes(DailyBonus.Reward prize) =>
        new Row { Padding = new Insets(12, 8, 12, 12), Pivot = Anchor.Bottom, Y = 40 }
            .Holding(new Image(Sprites.Bubble()).Fill(), new RewardRow(56).Show(prize).OnCream());
}
