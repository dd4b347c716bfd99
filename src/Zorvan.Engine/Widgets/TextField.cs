/*
 * Keeps the text in a label and the editing state in two indices into it, which keys, presses and
 * drags move. What the user types, pastes, cuts or deletes goes through Replace, which puts it in
 * the place of the selection and raises Edited. LateUpdate then derives the positions of label,
 * caret and selection from the indices, so the handlers never place nodes themselves.
 */
using System.Globalization;

namespace Zorvan.Engine.Widgets;

/// <summary>
/// One line of editable text with a caret, a selection and the clipboard. A text that is too long slides under the caret.
/// </summary>
public class TextField : Node, IKeyboardHandler, IPressHandler, IDragHandler
{
    private const float BlinkSeconds = 0.53f;

    private readonly Node _viewport;
    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly ColorFill _caret;
    private readonly ColorFill _selection;
    /// <summary>
    /// The end of the selection that moves; _anchorIndex is the end that stays. Equal indices mean
    /// that nothing is selected.
    /// </summary>
    private int _caretIndex;
    private int _anchorIndex;
    /// <summary>
    /// When the blinking last began anew, so that the caret stays visible while it is being moved.
    /// </summary>
    private double _movedAt;

    /// <param name="accent">The colour of the caret and the selection.</param>
    public TextField(TextStyle style, SKColor accent, float margin = 8)
    {
        _viewport = AddChild(new Node { ClipsChildren = true }.Fill(Insets.Symmetric(margin, 0)));
        _selection = _viewport.AddChild(new ColorFill(accent.WithAlpha(90)).Pin(Anchor.Left));
        _placeholder = _viewport.AddChild(new Label(style) { Alpha = 0.45f, Align = Anchor.Left, MaxLines = 1 }.Fill());
        _label = _viewport.AddChild(new Label(style) { Align = Anchor.Left }.Pin(Anchor.Left));
        _caret = _viewport.AddChild(new ColorFill(accent) { Alpha = 0 }.Sized(2.5f, style.Size * 1.15f).Pin(Anchor.Left));
    }

    /// <summary>Raised when the user has changed the text.</summary>
    public event Action<string>? Edited;

    public event Action? Submitted;
    public event Action<bool>? FocusChanged;

    public string Text
    {
        get => _label.Text;
        set
        {
            _label.Text = value;
            // The old indices could lie beyond the end of a shorter text, so both go to its end.
            MoveCaret(_label.Text.Length, select: false);
        }
    }

    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    /// <summary>What is typed or pasted beyond this many characters is dropped.</summary>
    public int MaxLength { get; set; } = 256;

    public bool Focused { get; private set; }

    private Range Selected => Math.Min(_caretIndex, _anchorIndex)..Math.Max(_caretIndex, _anchorIndex);
    private static IDevice Device => Runtime.Current.Host.Device;

    /// <summary>The places where the caret may stand: between whole characters as a reader sees them.</summary>
    private IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public void Focus() => Runtime.Current.Input.Focus = this;

    void IKeyboardHandler.OnText(string text) => Replace(text);

    void IKeyboardHandler.OnKey(Key key, bool shift)
    {
        // Without shift, an arrow leaves a selection at its edge instead of taking a step: from
        // anchor 2 and caret 5, Left goes to 2 and Right to 5.
        var collapses = !shift && _caretIndex != _anchorIndex;
        var previous = Stops.LastOrDefault(stop => stop < _caretIndex);
        var next = Stops.FirstOrDefault(stop => stop > _caretIndex, Text.Length);
        switch (key)
        {
            case Key.Left or Key.Right when collapses:
                MoveCaret((key == Key.Left ? Selected.Start : Selected.End).Value, select: false);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveCaret(key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, _ => Text.Length }, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the caret steps over its neighbour while the anchor
                // stays, which selects just the character that Replace then removes.
                if (_caretIndex == _anchorIndex) _caretIndex = key == Key.Backspace ? previous : next;
                Replace("");
                break;
            case Key.SelectAll:
                (_anchorIndex, _caretIndex) = (0, Text.Length);
                break;
            case Key.Copy or Key.Cut when _caretIndex != _anchorIndex:
                Device.Clipboard = Text[Selected];
                if (key == Key.Cut) Replace("");
                break;
            case Key.Paste:
                Replace(Device.Clipboard);
                break;
            case Key.Enter:
                // Focus goes first, so that a handler of Submitted can give it to a field again
                // without losing it here.
                Runtime.Current.Input.Focus = null;
                Submitted?.Invoke();
                break;
        }
    }

    void IKeyboardHandler.OnFocusChanged(bool focused)
    {
        Focused = focused;
        // Drops the selection, both on gaining and on losing focus.
        MoveCaret(_caretIndex, select: false);
        FocusChanged?.Invoke(focused);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Focus();
        MoveCaret(IndexAt(pointer), select: false);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _movedAt = Time.Real;

    /// <summary>
    /// The anchor stays where the press put it, so the selection grows from there.
    /// </summary>
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer), select: true);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer), select: true);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _movedAt = Time.Real;

    protected internal override void LateUpdate()
    {
        // Without focus the caret counts as being at 0, which slides a long text back to its
        // beginning.
        var (caret, anchor) = Focused ? (OffsetOf(_caretIndex), OffsetOf(_anchorIndex)) : (0, 0);
        var room = Math.Max(0, _viewport.Width - _caret.Width);
        var leftmost = Math.Min(0, room - Math.Max(_label.Width, caret));
        // The inner clamp leaves no gap after a long text, and the outer one brings the caret into
        // view. With a room of 100, a label 150 wide and the caret at 130, an X of 0 becomes -30
        // and the caret stands at 100.
        _label.X = Math.Clamp(Math.Clamp(_label.X, leftmost, 0), -caret, room - caret);
        _caret.X = _label.X + caret;
        // Shown in even intervals since the last movement: at 0.6 seconds the quotient is 1 and
        // the caret is hidden, at 1.1 it is 2 and shows.
        _caret.Alpha = Focused && (int)((Time.Real - _movedAt) / BlinkSeconds) % 2 == 0 ? 1 : 0;
        _selection.X = _label.X + Math.Min(caret, anchor);
        _selection.Size = new Vector2(Math.Abs(caret - anchor), _caret.Height);
        _placeholder.Active = Text.Length == 0;
    }

    private void Replace(string typed)
    {
        var (before, after) = (Text[..Selected.Start], Text[Selected.End..]);
        // The Text setter ignores MaxLength, so what remains may already be longer; the room is
        // then 0.
        var room = Math.Max(0, MaxLength - before.Length - after.Length);
        // One character beyond the room is taken to reveal whether the last one that fits
        // continues there. Control characters, such as line breaks, become spaces to keep the text
        // on one line.
        var clean = string.Concat(typed.Take(room + 1).Select(c => char.IsControl(c) ? ' ' : c));
        // Cuts only between whole characters: with a room of 1, an "e" followed by a combining
        // accent has stops at 0 and 2, so nothing is kept.
        var kept = clean[..StringInfo.ParseCombiningCharacters(clean).Append(clean.Length).Last(stop => stop <= room)];
        _label.Text = before + kept + after;
        MoveCaret(before.Length + kept.Length, select: false);
        Edited?.Invoke(Text);
    }

    private void MoveCaret(int index, bool select) =>
        (_caretIndex, _anchorIndex, _movedAt) = (index, select ? _anchorIndex : index, Time.Real);

    private int IndexAt(PointerEvent pointer)
    {
        var x = _label.ToLocal(pointer.Position).X;
        // Stops always holds the text's length, so even an empty text yields an index.
        return Stops.MinBy(stop => Math.Abs(OffsetOf(stop) - x));
    }

    private float OffsetOf(int index)
    {
        var (glyphs, offset) = (_label.Layout.Glyphs, 0f);
        // The right edge of the last glyph before the index, or 0 if there is none. This relies on
        // glyphs in ascending order of Index.
        for (var i = 0; i < glyphs.Count && glyphs[i].Index < index; i++) offset = glyphs[i].Bounds.Right;
        return offset;
    }
}
