/*
 * Draws one spread of the book: a location's title, piece count and jigsaw, or the coming-soon
 * page. Reinitialize comes first, because it stores the location, sprite and total that later
 * calls read. PlayCollectElementsAnimation then adds pieces to the same container and flies them
 * in, and PlayFinishPuzzleAnimation swaps the jigsaw for the whole picture under a flash.
 */
using Zorvan.Art.Book;
using Zorvan.UI.Characters;

namespace Zorvan.Lobby.Book;

/// <summary>One page of the book: a location as a jigsaw or a whole picture, or the promise of more to come.</summary>
public sealed class LocationPuzzleView : View
{
    private const float PiecesApart = 2.5f;

    /// <summary>
    /// Viewport coordinates outside the range of 0 to 1, so that the pieces start off the screen.
    /// </summary>
    private static readonly Vector2 PiecesComeFrom = new(1.1f, -0.1f);

    private readonly Image _paper = new Image().Fill();
    private readonly Label _headerLabel = new(TextStyle.Title.Sized(39)) { MaxLines = 1 };
    private readonly Label _countLabel = new Label(TextStyle.Strong.Sized(25) with { TabularDigits = true }) { MaxLines = 1 }.Sized(70, 40);
    private readonly Node _counter;
    private readonly Image _boardImage = new Image().Fill();
    private readonly Node _puzzleElementsContainer = new Node().Fill();
    private readonly Image _locationImage = new Image().Fill();
    private readonly PuzzleShine _puzzleShine = new PuzzleShine().Hidden();
    private readonly FrameShine _frameShine = new FrameShine().Hidden();
    private readonly Node _locationPuzzle;
    private readonly Node _comingSoonInfo = new();
    private Location? _location;
    private Sprite? _locationSprite;
    private int _totalElementsCount;

    public LocationPuzzleView()
    {
        Size = new Vector2(BookArt.SpreadBounds.Width, BookArt.SpreadBounds.Height);
        // The order of the children is the order of the layers: the whole picture covers the
        // pieces, the gutter shades both, and the shines lie on top.
        _locationPuzzle = new Node(BookSprites.BoardSize.X, BookSprites.BoardSize.Y)
        {
            _boardImage,
            _puzzleElementsContainer,
            _locationImage,
            new Image(BookSprites.Gutter, 66, BookSprites.BoardSize.Y),
            _puzzleShine,
            _frameShine,
        }.At(0, -BookArt.BoardBounds.MidY);
        _comingSoonInfo.Holding(
            new Dog(DogMood.Calm, 360).At(-205, -10),
            new Image(Sprites.Piece, 150).At(205, 100).Rotated(12),
            new Label(TextStyle.Title.Sized(46), T.GetString("Coming soon!")) { MaxLines = 2 }.Sized(330, 120).At(205, -40),
            new Label(TextStyle.Body.Sized(26), T.GetString("New pictures are on their way.")).Sized(320, 70).At(205, -135));
        // How many pieces the player has, opposite nothing on the left so that the title stays in the middle of the spread.
        _counter = new Row(4).Holding(new Image(Sprites.Piece, 34).Rotated(-8), _countLabel).At(292, 243);
        this.Holding(_paper, _headerLabel.Sized(430, 56).At(0, 245), _counter, _locationPuzzle, _comingSoonInfo);
    }

    public Location? Location => _location;
    public IEnumerable<PuzzleElementView> Pieces => _puzzleElementsContainer.Children.Cast<PuzzleElementView>();
    public bool ShowsWholePicture => _location is not null && _locationImage.Active;

    /// <summary>
    /// Cells are numbered up each column from the bottom left, so index 0 is the lowest cell of the
    /// first column and index JigsawArt.Rows the lowest of the second.
    /// </summary>
    public static (int Column, int Row) GetGridElementPosition(int elementIndex) => Math.DivRem(elementIndex, JigsawArt.Rows);

    /// <summary>The middle of a cell, from the board's bottom left corner.</summary>
    public static Vector2 GetWorldElementPosition(int elementIndex)
    {
        var (column, row) = GetGridElementPosition(elementIndex);
        return new Vector2((column + 0.5f) * JigsawArt.CellWidth, (row + 0.5f) * JigsawArt.CellHeight);
    }

    /// <summary>Shows a location with its first pieces, or without one the coming-soon page.</summary>
    public void Reinitialize(Location? location, int collectedElementsCount, int totalElementsCount)
    {
        (_location, _totalElementsCount) = (location, totalElementsCount);
        // Comes before the early returns, so that a reused page keeps no pieces of its former
        // location.
        _puzzleElementsContainer.DestroyChildren();
        _headerLabel.Active = _counter.Active = _locationPuzzle.Active = location is not null;
        _comingSoonInfo.Active = location is null;
        _paper.Sprite = location is null ? BookSprites.BlankSpread : BookSprites.MountedSpread;
        if (location is null) return;

        _headerLabel.Text = $"-{T.GetString(location.Description)}-";
        _locationSprite = BookSprites.PictureOf(location.Sid);
        _boardImage.Sprite = _locationSprite is null ? null : BookSprites.EmptyBoard(_locationSprite);
        _locationImage.Sprite = _locationSprite is null ? null : BookSprites.WholePicture(_locationSprite);
        // A full count shows the single picture in place of the board, and no pieces are created
        // for it.
        _locationImage.Active = collectedElementsCount == totalElementsCount;
        _boardImage.Active = !_locationImage.Active;
        ShowCount(collectedElementsCount);
        if (_locationImage.Active) return;

        for (var ordinal = 0; ordinal < collectedElementsCount; ordinal++) CreatePiece(ordinal);
        SortPieces();
    }

    /// <summary>Flies the pieces of the given ordinals in, and calls back when the last has landed.</summary>
    public void PlayCollectElementsAnimation(int[] puzzleElements, Action onComplete)
    {
        // Each piece signals once on landing, and the last signal runs onComplete.
        var landings = new CountdownAction(puzzleElements.Length, onComplete);
        var start = Runtime.Current.Camera.ViewportToWorld(PiecesComeFrom);
        var pieces = Array.ConvertAll(puzzleElements, CreatePiece);
        // The new pieces are already in the container and must not count yet: with 5 on the board
        // and 2 in flight, 7 - 2 gives 5, and the label goes to 6 and then 7 as they land.
        var landed = Pieces.Count() - pieces.Length;
        // Sorting reads the resting places, so it must precede the loop below, which moves each
        // piece to the start of its flight.
        SortPieces();
        foreach (var (index, piece) in pieces.Index())
        {
            // Centres the row on the page: three pieces hover at -2.5, 0 and 2.5, and a single one
            // at 0.
            var middle = WorldPosition + new Vector2(PiecesApart * (index - (pieces.Length - 1) / 2f), 0);
            piece.PlayCollectAnimation(start, middle, 0.2f * index, () =>
            {
                ShowCount(++landed);
                landings.Signal();
            });
        }
    }

    public void PlayFinishPuzzleAnimation(Action onComplete) => StartRoutine(FinishPuzzle(onComplete));

    private IEnumerable<Wait> FinishPuzzle(Action onComplete)
    {
        (_puzzleShine.Active, _frameShine.Active) = (true, true);
        // Both shines start before the first wait, so they run side by side.
        var pictureShine = _puzzleShine.Play(PuzzleShine.AnimationName);
        var frameShine = _frameShine.Play(FrameShine.AnimationName);
        // The event comes while the flash is near its brightest, which hides the swap from pieces
        // to picture.
        yield return _puzzleShine.WaitForEvent(PuzzleShine.ImageChangeEventName);

        _locationImage.Active = true;
        _puzzleElementsContainer.DestroyChildren();
        // The board stays behind until the picture is opaque, so that nothing shows through the
        // fade.
        yield return _locationImage.FadeTo(1, 0.083f).From(0);

        _boardImage.Active = false;
        // Waits for both shines, whichever ends later, before the caller may go on.
        yield return pictureShine;
        yield return frameShine;
        onComplete();
    }

    private void ShowCount(int collected) => _countLabel.Text = $"{collected}/{_totalElementsCount}";

    private PuzzleElementView CreatePiece(int ordinal)
    {
        // Needs a location, so pieces cannot be created on the coming-soon page. The ordinal
        // counts pieces in the order they are won, and the id that comes back is the cell on the
        // board.
        var id = PuzzleHelpers.GetMixedElementId(_location!.Id, ordinal, _totalElementsCount);
        var place = GetWorldElementPosition(id);
        var piece = _puzzleElementsContainer.AddChild(new PuzzleElementView().CenterOn(Anchor.BottomLeft, place.X, place.Y));
        piece.Initialize(id, _locationSprite);
        return piece;
    }

    /// <summary>Pieces further right, and lower ones within a column, are drawn over their neighbours.</summary>
    private void SortPieces()
    {
        // The whole order is settled in a list before BringToFront starts to rearrange the
        // children it was read from.
        foreach (var piece in Pieces.OrderBy(piece => piece.X).ThenByDescending(piece => piece.Y).ToList()) piece.BringToFront();
    }
}
