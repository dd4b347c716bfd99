using Zorvan.Art.Drawing;

namespace Zorvan.Art.Pictures.Scenes;

/// <summary>A few props that belong together, arranged round a spot.</summary>
internal delegate void Group(Spot spot);

/// <summary>
/// What a layout composes a scene on, strictly from back to front. The stage is <see cref="Scene.Height"/> tall and either upright or
/// wide; a layout serves both by measuring from the two edges and adding a wing when <see cref="IsWide"/>.
/// </summary>
internal sealed class Stage(float width, Mood mood, Dice dice)
{
    private const float FrameMargin = 2;

    private readonly ColourDealer _colours = new(dice);
    private readonly List<Layer> _layers = [];

    public float Width => width;

    public bool IsWide => width > Scene.UprightWidth;

    public Mood Mood => mood;

    public Dice Dice => dice;

    /// <summary>How far what is placed from now on fades into the distance, from 0 to 1.</summary>
    public float Haze { get; set; }

    public IReadOnlyList<Layer> Layers => _layers;

    /// <summary>Paints scenery, which is never a difference.</summary>
    public void Paint(Action<Pen> draw) => _layers.Add(new Layer(Layer.Record(canvas => draw(mood.PenFor(canvas, 1, Haze)))));

    /// <summary>Places a prop with room round it. It faces either way unless <paramref name="mirrored"/> says which.</summary>
    public Item Put(Prop prop, float x, float y, float scale = 1, bool? mirrored = null)
    {
        var item = Perch(prop, x, y, scale, mirrored);
        item.IsLoose = true;
        return item;
    }

    /// <summary>Places a prop on a ledge or a hook, from which it must not move.</summary>
    public Item Perch(Prop prop, float x, float y, float scale = 1, bool? mirrored = null)
    {
        var item = Create(prop, scale, mirrored);
        item.Position = new SKPoint(item.Appearance.Traits.Fixed ? x : WithinFrame(x, item.Bounds), y);
        _layers.Add(item);
        return item;
    }

    /// <summary>Stands as many of the props as fit, in any order, on top of another.</summary>
    public void Stock(Item support, float scale, params Prop[] props)
    {
        var (traits, zoom) = (support.Appearance.Traits, support.Appearance.Zoom);
        var (x, y) = (support.Position.X, support.Position.Y - traits.Top * zoom);
        support.IsSupport = true;
        Row(x - traits.TopWidth * zoom / 2, x + traits.TopWidth * zoom / 2, y, scale, props);
    }

    /// <summary>Stands one prop on top of another, at the same scale.</summary>
    public Item Stack(Item support, Prop prop)
    {
        var below = support.Appearance;
        support.IsSupport = true;
        return Perch(prop, support.Position.X, support.Position.Y - below.Traits.Top * below.Zoom, below.Scale);
    }

    /// <summary>Fills a stretch of a shelf or a street, unevenly, using each of the props before any comes twice.</summary>
    public void Row(float left, float right, float y, float scale, params Prop[] props) => Scatter(left, right, y, y, scale, props);

    /// <summary>A <see cref="Row"/> whose props stand anywhere between two depths.</summary>
    public void Scatter(float left, float right, float far, float near, float scale, params Prop[] props)
    {
        var items = TakeWhatFits(right - left, scale, dice.Shuffled(props));
        var gap = (right - left - items.Sum(item => item.Bounds.Width)) / Math.Max(items.Count, 1);
        foreach (var item in items)
        {
            var bounds = item.Bounds;
            item.Position = new SKPoint(left - bounds.Left + gap * dice.Between(.2f, .8f), dice.Between(far, near));
            left += bounds.Width + gap;
        }
        _layers.AddRange(items);
    }

    /// <summary>Places props about <paramref name="step"/> apart whatever their size, so that they can overlap like trees.</summary>
    public void Line(float left, float right, float y, float step, float scale, params Prop[] props)
    {
        var order = dice.Shuffled(props);
        var count = 0;
        for (var x = left; x <= right; x += step)
            Perch(order[count++ % order.Length], dice.Around(x, step * .06f), y, dice.Around(scale, scale * .05f));
    }

    /// <summary>Shares a stretch of ground between as many of the groups, each some 130 units wide, as fit.</summary>
    public void Groups(float left, float right, float y, float scale, params Group[] groups)
    {
        const float groupWidth = 130;
        var order = dice.Shuffled(groups);
        var count = Math.Max(1, (int)((right - left) / (groupWidth * scale)));
        for (var i = 0; i < count; i++)
        {
            var x = float.Lerp(left, right, (i + .5f) / count);
            order[i % order.Length](new Spot(this, x, dice.Around(y, 5), scale, dice.Chance()));
        }
    }

    private List<Item> TakeWhatFits(float room, float scale, Prop[] props)
    {
        const int missesAllowed = 3;
        var items = new List<Item>();
        for (int next = 0, misses = 0; misses < missesAllowed; next++)
        {
            var item = Create(props[next % props.Length], scale, mirrored: null);
            if (item.Bounds.Width <= room)
            {
                room -= item.Bounds.Width;
                items.Add(item);
                continue;
            }
            item.Dispose();
            misses++;
        }
        return items;
    }

    private Item Create(Prop prop, float scale, bool? mirrored) =>
        new(new Appearance(prop, new Look(_colours, dice.NextSeed()), mood, scale, mirrored ?? dice.Chance(), Haze));

    private float WithinFrame(float x, SKRect extent) => Math.Clamp(x, FrameMargin - extent.Left, width - FrameMargin - extent.Right);
}
