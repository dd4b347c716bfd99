/*
 * Builds the book's sprites. The fixed art is set up with the class, while boards and pieces are
 * made on request through Sprites.Once, from the picture or the piece's id. Board and Cell give
 * JigsawArt's drawing the size of a whole board or of one cell, and Around lets art keep its own
 * coordinates.
 */
using Zorvan.Art.Book;
using Zorvan.Art.Pictures;

namespace Zorvan.Lobby.Book;

/// <summary>The book's art. Boards and pieces are cut from the one baked copy of their location's picture.</summary>
public static class BookSprites
{
    /// <summary>
    /// Must stay above LocationsAtlas: static initializers run in the order they are written, and
    /// the atlas reads this size while it builds its sprites. Declared below, it would still be
    /// zero then.
    /// </summary>
    public static readonly Vector2 BoardSize = new(BookArt.BoardBounds.Width, BookArt.BoardBounds.Height);

    /// <summary>The locations' pictures by their string ids.</summary>
    public static SpriteAtlas LocationsAtlas { get; } = new(Locations.All.ToDictionary(
        location => location.Sid,
        location => new Sprite(BoardSize.X, BoardSize.Y, (canvas, rect) => Locations.Draw(location.Sid, canvas, rect.Size))
        {
            Opaque = true,
        }));

    internal static Sprite Cover { get; } = Around(BookArt.CoverBounds, BookArt.Cover, bleed: 50);
    /// <summary>
    /// Both spreads take the same bounds, so one can replace the other without a shift.
    /// </summary>
    internal static Sprite MountedSpread { get; } = Around(BookArt.SpreadBounds, canvas => BookArt.Spread(canvas, mounted: true));
    internal static Sprite BlankSpread { get; } = Around(BookArt.SpreadBounds, canvas => BookArt.Spread(canvas, mounted: false));
    internal static Sprite Gutter { get; } = Sprites.Surface(BookArt.Gutter, bleed: 0);
    internal static Sprite FrameGlow { get; } = Sprites.Surface(BookArt.FrameGlow, bleed: 36);
    internal static Sprite Streak { get; } = Sprites.Surface(BookArt.Streak, bleed: 0);

    /// <summary>
    /// The id is looked up in snake case, so "oldTown" is sought as "old_town". The result may be
    /// null, which callers must allow for.
    /// </summary>
    public static Sprite? PictureOf(string sid) => LocationsAtlas.GetSprite(ChangeCase.CamelCaseToSnakeCase(sid));

    internal static Sprite EmptyBoard(Sprite picture) =>
        Sprites.Once(picture, () => Board(canvas => JigsawArt.EmptyBoard(canvas, picture.PaintBaked)));

    internal static Sprite WholePicture(Sprite picture) =>
        Sprites.Once(picture, () => Board(canvas => JigsawArt.WholePicture(canvas, picture.PaintBaked)));

    internal static Sprite Piece(int id, Sprite picture) =>
        Sprites.Once((id, picture), () => Cell(canvas => JigsawArt.Piece(canvas, id, picture.PaintBaked)));

    internal static Sprite LoosePiece(int id, Sprite picture) =>
        Sprites.Once((id, picture), () => Cell(canvas => JigsawArt.LoosePiece(canvas, id, picture.PaintBaked), bleed: 44));

    /// <summary>
    /// Shadow, flare and shine depend on the piece's id alone, so they serve that piece in
    /// whichever location's picture.
    /// </summary>
    internal static Sprite PieceShadow(int id) =>
        Sprites.Once(id, () => Cell(canvas => JigsawArt.Silhouette(canvas, id, Palette.Dusk.WithAlpha(90), blur: 3)));

    internal static Sprite PieceFlare(int id) => Sprites.Once(id, () => Cell(canvas => JigsawArt.Silhouette(canvas, id, Palette.White)));

    internal static Sprite PieceShine(int id) => Sprites.Once(id, () => Cell(canvas => JigsawArt.Shine(canvas, id), bleed: 44));

    private static Sprite Board(Action<SKCanvas> draw) => new(BoardSize.X, BoardSize.Y, (canvas, _) => draw(canvas));

    /// <summary>
    /// The cell is centred on the origin, so JigsawArt draws a piece around its middle. Bleed is
    /// Overhang unless the caller passes its own.
    /// </summary>
    private static Sprite Cell(Action<SKCanvas> draw, float bleed = JigsawArt.Overhang) =>
        Around(SKRect.Create(-JigsawArt.CellWidth / 2, -JigsawArt.CellHeight / 2, JigsawArt.CellWidth, JigsawArt.CellHeight), draw, bleed);

    private static Sprite Around(SKRect bounds, Action<SKCanvas> draw, float bleed = 0) =>
        new(bounds.Width, bounds.Height, (canvas, _) =>
        {
            // Moves the bounds' top left corner to the sprite's zero point: with Left at -50 the
            // canvas shifts by 50, and paint at x = -50 lands at 0.
            canvas.Translate(-bounds.Left, -bounds.Top);
            draw(canvas);
        })
        { Bleed = bleed };
}
