namespace Zorvan.Gameplay.Panels;

/// <summary>A hollow that takes a tick when its difference is found.</summary>
public sealed class TickMark : Image
{
    private readonly Image _tick = new(Sprites.TickSlot(found: true)) { Active = false };

    public TickMark(float size, SKColor? empty = null) : base(Sprites.TickSlot(found: false, empty), size) => Add(_tick.Fill());

    public bool IsOn
    {
        get => _tick.Active;
        set
        {
            if (value && !IsOn) _tick.ScaleTo(1, 0.35f, Ease.OutBackBy(4)).From(0.2f);
            _tick.Active = value;
        }
    }
}
