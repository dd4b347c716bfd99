/*
 * Watches a horizontal list at the end of each frame and, once it rests, starts a short tween to
 * an item's edge. Two flags hold back a new snap: _scrollInProcess while the tween runs, and
 * _block until the list reports a scroll.
 */
using Zorvan.UI.Helpers;

namespace Zorvan.UI.Scrolling;

/// <summary>A horizontal scroll view of items with spacers between them. At rest, it snaps the nearer item to its left edge.</summary>
public sealed class AutoScrollView : ScrollView
{
    private const float AutoScrollDuration = 0.05f;
    private const float AutoScrollDelta = 1;
    private const float Padding = 2;
    private const float ItemSize = 210;

    private bool _block;
    private bool _scrollInProcess;

    /// <summary>
    /// A reported X above 0.01 lifts the block; a smaller one leaves it as it was.
    /// </summary>
    public AutoScrollView(Node content) : base(content, horizontal: true) => Scrolled += position => _block &= position.X <= 0.01f;

    protected override void Start() => StartRoutine(SnapAtRest());

    private IEnumerable<Wait> SnapAtRest()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Math.Abs(Velocity) < 0.01f && !IsDragging && !_scrollInProcess && !_block) AutoScroll();
        }
    }

    private void AutoScroll()
    {
        _block = true;
        // Items have even indices, spacers odd ones. The last item that begins left of the view is
        // the one its edge cuts.
        var cut = Content.Children.Where((_, index) => index % 2 == 0).LastOrDefault(child => HiddenWidth(child) > AutoScrollDelta);
        if (cut is null) return;

        // With 150 of 210 hidden, the target is the item's X + 105 - 2, past it; with 60 hidden it
        // is X - 105 - 2, back to its start.
        var edge = HiddenWidth(cut) > ItemSize / 2 ? ItemSize / 2 : -ItemSize / 2;
        StartRoutine(ScrollTo(cut.LocalPosition.X + edge - Padding));
    }

    private float HiddenWidth(Node child) => Rect.Left - (child.RectRelativeTo(this).Left + Padding);

    private IEnumerable<Wait> ScrollTo(float offset)
    {
        _scrollInProcess = true;
        var childCount = Content.Children.Count;
        var snap = this.TweenValue(() => Offset, value => Offset = value, offset, AutoScrollDuration);
        while (snap.KeepWaiting && !IsDragging && Content.Children.Count == childCount) yield return Wait.EndOfFrame;

        snap.Complete();
        if (!IsDragging && Content.Children.Count != childCount)
        {
            yield return Wait.EndOfFrame;
            Velocity = 0;
        }

        _scrollInProcess = false;
    }
}
