using Zorvan.Art.Lobby;

namespace Zorvan.Lobby.SideButtons;

/// <summary>
/// What hangs on the wall behind the lobby's column of buttons, each piece only while no button stands in its rows: so a new
/// player's room is furnished up to the book, and the events, as they open, take the places.
/// </summary>
public sealed class WallDecorView : Node
{
    private const float FadeSeconds = 0.3f;

    private static readonly Sprite Board = new(RoomArt.CaseBoardSize.Width, RoomArt.CaseBoardSize.Height, RoomArt.CaseBoard);
    private static readonly Sprite Keepsakes =
        new(RoomArt.ClockAndKeepsakesSize.Width, RoomArt.ClockAndKeepsakesSize.Height, RoomArt.ClockAndKeepsakes);

    private readonly (Node Piece, int FirstRow)[] _pieces;

    /// <param name="top">Where the column's top is, below the screen's top right corner.</param>
    public WallDecorView(RightStackButtonsView column, Vector2 top)
    {
        var middle = top.X - column.Width / 2;

        // The board fills the column's first two rows; the keepsakes stand on the room's rail, wherever the screen puts it.
        var board = new Image(Board).CenterOn(Anchor.TopRight, middle, top.Y + (RightStackButtonsView.RowY(0) + RightStackButtonsView.RowY(1)) / 2);
        var keepsakes = new Image(Keepsakes).CenterOn(Anchor.Right, middle, RoomArt.KeepsakesBase - RoomArt.RailLedge);
        _pieces = [(board, 0), (keepsakes, 2)];
        foreach (var (piece, _) in _pieces) Add(piece.With(image => image.Alpha = 0));
        this.Fill();
        column.RowsChanged += Show;
    }

    /// <summary>A piece shows where both of its rows are free.</summary>
    private void Show(int rows)
    {
        foreach (var (piece, firstRow) in _pieces)
        {
            piece.KillTweens();
            piece.FadeTo(rows <= firstRow ? 1 : 0, FadeSeconds);
        }
    }
}
