using Zorvan.Art.Lobby;

namespace Zorvan.Lobby.SideButtons;

/// <summary>
/// What hangs on the wall behind the lobby's column of buttons, each piece only while it stands clear of the rows of buttons: so a
/// new player's room is furnished up to the book, the events, as they open, take the places, and a tall screen keeps what still fits
/// below the last row.
/// </summary>
public sealed class WallDecorView : Node
{
    private const float FadeSeconds = 0.3f;

    // Between the timer pill under the lowest row and the top of a piece below it.
    private const float Clearance = 8;

    private static readonly Sprite Board = new(RoomArt.CaseBoardSize.Width, RoomArt.CaseBoardSize.Height, RoomArt.CaseBoard);
    private static readonly Sprite Photo = new(RoomArt.FramedSnapshotSize.Width, RoomArt.FramedSnapshotSize.Height, RoomArt.FramedSnapshot);
    private static readonly Sprite Clock = new(RoomArt.WallClockSize.Width, RoomArt.WallClockSize.Height, RoomArt.WallClock);
    private static readonly Sprite Keepsakes = new(RoomArt.KeepsakesSize.Width, RoomArt.KeepsakesSize.Height, RoomArt.Keepsakes);

    private readonly Vector2 _top;
    private readonly Piece[] _pieces;
    private int _rows = -1;
    private float _height;

    /// <param name="top">Where the column's top is, below the screen's top right corner.</param>
    public WallDecorView(RightStackButtonsView column, Vector2 top)
    {
        _top = top;
        var middle = top.X - column.Width / 2;
        var boardY = top.Y + (RightStackButtonsView.RowY(0) + RightStackButtonsView.RowY(1)) / 2;
        var photoY = top.Y + RightStackButtonsView.RowY(1);

        // The board fills the column's first two rows, and the photograph the second when only the first has buttons. The clock and
        // the keepsakes under it stand on the room's rail, wherever the screen puts it.
        var clockY = RoomArt.ClockAboveRail - RoomArt.RailLedge;
        var keepsakesY = RoomArt.KeepsakesBase - RoomArt.RailLedge;
        var board = new Piece(new Image(Board).CenterOn(Anchor.TopRight, middle, boardY), FromTop: true, boardY + RoomArt.CaseBoardReach);
        _pieces =
        [
            board,
            new(new Image(Photo).CenterOn(Anchor.TopRight, middle, photoY), FromTop: true, photoY + RoomArt.FramedSnapshotReach, Unless: board),
            new(new Image(Clock).CenterOn(Anchor.Right, middle - 46, clockY), FromTop: false, clockY + RoomArt.WallClockReach),
            new(new Image(Keepsakes).CenterOn(Anchor.Right, middle, keepsakesY), FromTop: false, -RoomArt.RailLedge + RoomArt.KeepsakesHeight),
        ];
        foreach (var piece in _pieces) Add(piece.Node.With(image => image.Alpha = 0));
        this.Fill();
        column.RowsChanged += rows =>
        {
            _rows = rows;
            Show();
        };
    }

    /// <summary>A screen of another shape moves the rail against the rows.</summary>
    protected override void Update()
    {
        if (_rows >= 0 && _height != Height) Show();
    }

    /// <summary>A piece shows where it stands clear of the rows, unless the piece that it stands in for shows.</summary>
    private void Show()
    {
        _height = Height;
        var lowest = _rows == 0
            ? float.MaxValue
            : Height / 2 + _top.Y + RightStackButtonsView.RowY(_rows - 1) - SideButton.Reach - Clearance;
        foreach (var piece in _pieces)
        {
            var shows = piece.Top + (piece.FromTop ? Height / 2 : 0) <= lowest && piece.Unless?.Shows != true;
            if (shows == piece.Shows) continue;

            piece.Shows = shows;
            piece.Node.KillTweens();
            piece.Node.FadeTo(shows ? 1 : 0, FadeSeconds);
        }
    }

    /// <param name="Top">How high the piece reaches, from the screen's top or its middle.</param>
    private sealed record Piece(Node Node, bool FromTop, float Top, Piece? Unless = null)
    {
        public bool Shows { get; set; }
    }
}
