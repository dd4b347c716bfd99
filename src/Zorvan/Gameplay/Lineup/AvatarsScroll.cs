using Zorvan.UI.Portraits;
using Zorvan.UI.Scrolling;

namespace Zorvan.Gameplay.Lineup;

/// <summary>Faces that spin past like a reel, from when it is started until it is stopped.</summary>
public sealed class AvatarsScroll : BaseScollController<Sprite?>
{
    private const float TurnsPerSecond = 1;

    private float _position = 1;
    private bool _isScrollingActive;

    public AvatarsScroll(float size, IReadOnlyList<Sprite?> faces) : base(Direction.Vertical, () => new AvatarsCell(size))
    {
        (Size, DefaultCellSize, Spacing, BlocksPresses) = (new Vector2(size), size, 6, false);

        // The first face comes again at the end, which hides the jump back to the start.
        CellData = [.. faces, faces[0]];
    }

    public void StartScrollling() => _isScrollingActive = true;

    public void StopScrollling() => _isScrollingActive = false;

    protected override void Update()
    {
        if (!_isScrollingActive) return;

        _position -= TurnsPerSecond * Time.Delta;
        NormalizedPosition = NormalizedPosition with { Y = _position };
        if (_position > 0) return;

        _position = 1;
        ReloadData(isReset: true);
    }

    private sealed class AvatarsCell : BaseScrollCell<Sprite?>
    {
        private readonly AvatarView _avatarImage;

        public AvatarsCell(float size) => _avatarImage = AddChild(new AvatarView(size));

        public override void UpdateContent(Sprite? item) => _avatarImage.LoadImage(item);
    }
}
