namespace Zorvan.Engine.Nodes;

// Where a node is. Local space is in canvas units, with y up and the origin at the node's pivot.
// World space has its origin at the centre of the screen, which is ten world units high.
public partial class Node
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the node holds on to, in shares of the parent's size.</summary>
    public Vector2 AnchorMin { get; set => Resize(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Resize(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rectangle by which the node is placed, scaled and turned.</summary>
    public Vector2 Pivot { get; set => Resize(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's offset from its anchor, or from the place that a row, column or grid gave it.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>The size beyond what the anchors span. Labels and layouts take their content's size on an axis left at 0.</summary>
    public Vector2 Size { get; set => Resize(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Keeps a child of a row, column or grid at its anchors. A stretched child is never laid out.</summary>
    public bool IgnoresLayout { get; set => Resize(ref field, value); }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The size that the node really has.</summary>
    public Vector2 RectSize => Measure(GivenSize);

    public float Width => RectSize.X;
    public float Height => RectSize.Y;

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = RectSize;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => Origin + Position;
        set => Position = value - Origin;
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The smallest upright rectangle of world space that holds the node's own.</summary>
    public Rect WorldRect
    {
        get
        {
            var (rect, matrix) = (Rect, LocalToWorld);
            Vector2 Corner(Vector2 share) => Vector2.Transform(rect.At(share), matrix);
            var (a, b, c, d) = (Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopLeft), Corner(Anchor.TopRight));
            return Rect.FromCorners(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public Matrix3x2 LocalToWorld => LocalToParent * (Parent?.LocalToWorld ?? Matrix3x2.CreateScale(Runtime.Current.Camera.WorldPerUnit));

    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inverse) ? inverse : default;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal bool TakesPartInLayout => Active && !IgnoresLayout && AnchorMin == AnchorMax;

    /// <summary>The size that the anchors and <see cref="Size"/> ask for.</summary>
    protected Vector2 GivenSize =>
        Vector2.Max(AnchorMin == AnchorMax || Parent is null ? Size : Size + (AnchorMax - AnchorMin) * Parent.RectSize, Vector2.Zero);

    private Vector2 Origin => Parent?.PlaceOf(this) ?? Vector2.Zero;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToLocal);

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(worldPoint, inverse));

    /// <summary>The point of this node's space that a child's <see cref="Position"/> counts from.</summary>
    protected virtual Vector2 PlaceOf(Node child) => Rect.At(child.AnchorMin + (child.AnchorMax - child.AnchorMin) * child.Pivot);

    /// <summary>Turns the size given by the anchors and <see cref="Size"/> into the real one.</summary>
    protected virtual Vector2 Measure(Vector2 given) => given;

    /// <summary>Tells the layouts above that this node's size, or its set of children, has changed.</summary>
    protected internal virtual void InvalidateLayout()
    {
        RequestDraw();
        Parent?.InvalidateLayout();
    }

    /// <summary>Stores a property that can change the node's size; returns whether it changed.</summary>
    protected bool Resize<T>(ref T stored, T value)
    {
        if (!Change(ref stored, value)) return false;

        InvalidateLayout();
        return true;
    }

    private void RestorePlacement(Matrix3x2 localToWorld, Vector2 size)
    {
        if (AnchorMin != AnchorMax) (AnchorMin, AnchorMax, Size) = (Anchor.Center, Anchor.Center, size);

        var local = localToWorld * Parent!.WorldToLocal;
        var scaleX = new Vector2(local.M11, local.M12).Length();
        if (scaleX > 0)
        {
            Scale = new Vector2(scaleX, local.GetDeterminant() / scaleX);
            Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        }

        LocalPosition = local.Translation;
    }
}
