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
    private const float FrameMargin = 6;
    private const float RowGap = 6;
    private const float ScatterGap = 16;
    private const float GroupWidth = 108;
    private const float MostCovered = .55f;
    private const float MostHidden = .7f;

    // Enough to find another colour or detail for any prop that has them; a prop with none comes out the same however often dealt.
    private const int MostRedeals = 6;

    // Anything larger than a cup, in scene units, is shown once unless it comes in numbers.
    private const float Cup = 22 * 22;

    // A group's bigger piece and the smaller ones set against it, as shares of the stretch's scale.
    private const float AnchorSize = 1.08f;
    private const float CompanionSize = .88f;

    // How much of a stretch its groups may fill, which leaves calm room between them: a niche may be full, a long shelf never.
    private const float FullestShare = .92f;
    private const float EmptiestShare = .7f;

    private readonly ColourDealer _colours = new(dice);
    private readonly SubjectDealer _subjects = new(dice);
    private readonly List<Layer> _layers = [];
    private readonly List<Group> _placed = [];

    // Every look dealt so far, including those of items that a group tried and gave back: checking these is cheaper than knowing
    // which are still to be placed.
    private readonly List<Appearance> _dealt = [];
    private readonly HashSet<Prop> _exhausted = [];
    private readonly Dictionary<Item, Item> _standsOn = [];
    private float? _vanishingX;

    public float Width => width;

    public bool IsWide => width > Scene.UprightWidth;

    public Mood Mood => mood;

    public Dice Dice => dice;

    /// <summary>How far what is placed from now on fades into the distance, from 0 to 1.</summary>
    public float Haze { get; set; }

    /// <summary>The picture has a sky, so the distance fades into air; indoors the far edge of a floor lies in the wall's shade.</summary>
    public bool IsOpenAir { get; set; }

    /// <summary>Where the lines that run away from the viewer meet: the same for every ground of a picture, and off the middle.</summary>
    public float VanishingX => _vanishingX ??= width * (.5f + dice.OneOf(-1, 1) * dice.Between(.1f, .26f));

    /// <summary>The ground laid last, on which <see cref="AtDepth"/> measures.</summary>
    public Perspective? Floor { get; private set; }

    /// <summary>Lays a ground from <paramref name="top"/> to the bottom of the picture and gives its perspective.</summary>
    public Perspective Lay(float top)
    {
        var ground = Perspective.Towards(VanishingX, top);
        Floor = ground;
        return ground;
    }

    /// <summary>
    /// The share of its near size at which something standing at <paramref name="y"/> is drawn: smaller further back, though only half
    /// as much as the floor's joints shrink, which would dwarf the back of a room.
    /// </summary>
    public float AtDepth(float y) => Floor is { } floor ? Numbers.Lerp(1, floor.Shrink(Math.Min(y, Scene.Height)), .5f) : 1;

    /// <summary>Paints scenery, which is never a difference.</summary>
    public void Paint(Action<Pen> draw) => _layers.Add(new Layer(Layer.Record(canvas => draw(mood.PenFor(canvas, 1, Haze)))));

    /// <summary>Places a prop with room round it. It faces either way unless <paramref name="mirrored"/> says which.</summary>
    public Item Put(Prop prop, float x, float y, float scale = 1, bool? mirrored = null)
    {
        var item = Perch(prop, x, y, scale, mirrored);
        item.IsLoose = true;
        return item;
    }

    /// <summary>Places a prop on the floor laid last, <paramref name="nearScale"/> being its scale on the picture's near edge.</summary>
    public Item Stand(Prop prop, float x, float y, float nearScale, bool? mirrored = null) =>
        Put(prop, x, y, nearScale * AtDepth(y), mirrored);

    /// <summary>Places a prop on a ledge or a hook, from which it must not move.</summary>
    public Item Perch(Prop prop, float x, float y, float scale = 1, bool? mirrored = null)
    {
        var item = Create(prop, scale, mirrored);

        item.Position = item.Appearance.Traits.Fixed ? new SKPoint(x, y) : new SKPoint(WithinFrame(x, item.Body), AboveFrame(y, item.Body));
        _layers.Add(item);
        return item;
    }

    /// <summary>Stands as many of the props as fit, in any order, on top of another.</summary>
    public void Stock(Item support, float scale, params Prop[] props)
    {
        var (traits, zoom) = (support.Appearance.Traits, support.Appearance.Zoom);
        var (x, y) = (support.Position.X, support.Position.Y - traits.Top * zoom);
        support.IsSupport = true;

        // A support that the frame cuts, such as a table right in front, has only its part inside the picture to stand things on.
        var (left, right) = (Math.Max(x - traits.TopWidth * zoom / 2, FrameMargin), Math.Min(x + traits.TopWidth * zoom / 2, width - FrameMargin));
        var first = _layers.Count;
        if (traits.TopDepth > 0) Gather(left, right, y - traits.TopDepth * zoom, y, RowGap, scale, props);
        else Row(left, right, y, scale, props);
        foreach (var load in _layers.Skip(first).OfType<Item>()) _standsOn[load] = support;
    }

    /// <summary>Stands one prop on top of another, at <paramref name="size"/> times its scale.</summary>
    public Item Stack(Item support, Prop prop, float size = 1)
    {
        var below = support.Appearance;
        support.IsSupport = true;
        var load = Perch(prop, support.Position.X, support.Position.Y - below.Traits.Top * below.Zoom, below.Scale * size);
        _standsOn[load] = support;
        return load;
    }

    /// <summary>Whether the picture already holds one of this prop, in any look.</summary>
    public bool Holds(Prop prop) => _dealt.Any(dealt => dealt.Prop.Method == prop.Method);

    /// <summary>One of the props, preferring those that the picture doesn't hold yet.</summary>
    public Prop OneOfNew(params Prop[] props) =>
        dice.OneOf(props.Where(prop => !Holds(prop)).ToArray() is { Length: > 0 } fresh ? fresh : props);

    /// <summary>Places a prop as <see cref="Put"/> does, unless it is shown once and the picture already holds one: then nothing.</summary>
    public Item? PutOnce(Prop prop, float x, float y, float scale = 1, bool? mirrored = null)
    {
        var isHeld = Holds(prop);
        return Unless(isHeld, Put(prop, x, y, scale, mirrored));
    }

    /// <summary>
    /// Stands one prop on another as <see cref="Stack"/> does, unless it is shown once and the picture already holds one: then a stand
    /// that was there only to show it off goes too.
    /// </summary>
    public Item? StackOnce(Item support, Prop prop, float size = 1)
    {
        var isHeld = Holds(prop);
        if (Unless(isHeld, Stack(support, prop, size)) is { } load) return load;

        Unload(support);
        return null;
    }

    /// <summary>The item, or nothing if it is shown once and the picture held one before it came.</summary>
    private Item? Unless(bool isHeld, Item item)
    {
        if (!isHeld || !IsShownOnce(item)) return item;

        _layers.Remove(item);
        _standsOn.Remove(item);
        Discard(item);
        return null;
    }

    /// <summary>A support has lost a load: a stand left bare goes, and with it the stand it stood on if that is bare in turn.</summary>
    private void Unload(Item support)
    {
        support.IsSupport = _standsOn.ContainsValue(support);
        if (support.IsSupport || !support.Appearance.Traits.Stand) return;

        _layers.Remove(support);
        if (_standsOn.Remove(support, out var below)) Unload(below);
        Discard(support);
    }

    private static bool IsShownOnce(Item item, float growth = 1) => item.Appearance.Traits.Role ||
        item.Appearance.Traits is { Many: false, Character: false, Fixed: false } && item.Body.Width * item.Body.Height * growth * growth > Cup;

    /// <summary>Fills a stretch of a shelf or a street with groups of the props, using each of them before any comes twice.</summary>
    public void Row(float left, float right, float y, float scale, params Prop[] props) =>
        Gather(left, right, y, y, RowGap, scale, props);

    /// <summary>A looser <see cref="Row"/> whose groups stand anywhere between two depths.</summary>
    public void Scatter(float left, float right, float far, float near, float scale, params Prop[] props) =>
        Gather(left, right, far, near, ScatterGap, scale, props);

    /// <summary>Spreads single props between two heights, clear of each other, as pictures hang on a wall or birds fly.</summary>
    public void Hang(float left, float right, float top, float bottom, float scale, params Prop[] props)
    {
        (left, right) = InOrder(left, right);
        Spread(TakeWhatFits(right - left, ScatterGap * (IsWide ? 2 : 1), scale, props), left, right, top, bottom);
    }

    /// <summary>Places props about <paramref name="step"/> apart whatever their size, so that they can overlap like trees.</summary>
    public void Line(float left, float right, float y, float step, float scale, params Prop[] props)
    {
        (left, right) = InOrder(left, right);
        var order = dice.Shuffled(props);
        var count = 0;
        for (var x = left; x <= right; x += step)
            Perch(order[count++ % order.Length], dice.Around(x, step * .06f), y, dice.Around(scale, scale * .05f));
    }

    /// <summary>
    /// Places one of the groups: any of those that the picture has least of so far. A group whose every prop the picture holds already
    /// leaves nothing behind, and then the next one is tried, so that a crowded picture keeps its hero.
    /// </summary>
    public void Place(float x, float y, float scale, params Group[] groups)
    {
        var order = dice.Shuffled(groups).OrderBy(candidate => _placed.Count(placed => placed == candidate)).ToList();
        var mirrored = dice.Chance();
        foreach (var group in order)
        {
            var before = _layers.Count(layer => layer is Item);
            _placed.Add(group);
            group(new Spot(this, x, y, scale, mirrored));
            if (_layers.Count(layer => layer is Item) > before) return;
        }
    }

    /// <summary>
    /// Shares a stretch of ground between as many of the groups as fit, every other one standing further back, and each a little off
    /// its share so that they don't stand like fence posts.
    /// </summary>
    public void Groups(float left, float right, float y, float scale, params Group[] groups)
    {
        (left, right) = InOrder(left, right);
        // A wide picture's stretch holds as many groups to its length as an upright one's, or its ground looks thinly sown. It holds
        // each group once: a second copy keeps only what comes in numbers, and reads as the first one copied round a gap.
        var count = Math.Clamp((int)((right - left) / (GroupWidth * scale)), 1, Math.Max(1, groups.Length));
        var (isFar, share) = (count > 1 && dice.Chance(), (right - left) / count);
        for (var i = 0; i < count; i++, isFar = !isFar)
        {
            var x = left + share * (i + .5f) + (count > 1 ? dice.Around(0, share * .14f) : 0);
            Place(x, dice.Around(isFar ? y - 16 : y, 3), isFar ? scale * .94f : scale, groups);
        }
    }

    /// <summary>
    /// Clears away the props that chance has left mostly hidden behind another or behind scenery, or cut by the frame, and the stands
    /// left bare by them, and gives up the layers.
    /// </summary>
    public IReadOnlyList<Layer> Finish()
    {
        var loose = _layers.OfType<Item>().Where(item => !item.Appearance.Traits.Fixed).ToArray();
        foreach (var (index, item) in loose.Index())
        {
            if (item.IsSupport || loose.Skip(index + 1).All(nearer => item.ShareCoveredBy(nearer) < MostCovered)) continue;

            _layers.Remove(item);
            item.Dispose();
        }

        // Scenery painted in front hides props too, a rock, a near train or a corner plant, and so do several props together: only
        // their pixels tell how much. From the nearest back, so that a prop cleared away no longer counts as hiding those behind it.
        // A hidden stool or stump goes with whatever stands on it, and a podium whose act has gone goes after it: a stand lies behind
        // its load, so it comes later. The frame cuts only the place's own parts, such as a table right in front; a jar that it cuts
        // on a high shelf looks like a mistake. A prop that a layout marks as a support by hand, such as a reindeer in harness, stays:
        // what hangs on it is not known here.
        var frame = SKRect.Create(width, Scene.Height);
        for (var index = _layers.Count - 1; index >= 0; index--)
        {
            if (_layers[index] is not Item item || item.Appearance.Traits.Fixed || item.IsSupport && !_standsOn.ContainsValue(item)) continue;
            if (!IsBare(item) && frame.Contains(item.Body) && !item.IsHiddenBy(_layers.Skip(index + 1), MostHidden)) continue;

            var gone = new HashSet<Item> { item };
            foreach (var load in _layers.Skip(index + 1).OfType<Item>())
                if (_standsOn.TryGetValue(load, out var below) && gone.Contains(below)) gone.Add(load);
            _layers.RemoveAll(layer => layer is Item cleared && gone.Contains(cleared));
            foreach (var cleared in gone) cleared.Dispose();
        }
        return _layers;
    }

    private bool IsBare(Item item) => item.Appearance.Traits.Stand && !_standsOn.Any(load => load.Value == item && _layers.Contains(load.Key));

    /// <summary>
    /// A stretch's ends as left and right: a layout that mirrors its shares of the width for a hero on the other side names them right
    /// to left.
    /// </summary>
    private static (float Left, float Right) InOrder(float one, float other) => (Math.Min(one, other), Math.Max(one, other));

    private List<Item> TakeWhatFits(float room, float gap, float scale, Prop[] props)
    {
        var items = new List<Item>();
        for (var isFull = false; !isFull && props.Any(prop => !_exhausted.Contains(prop));)
        {
            // Each pass has an order of its own, or a long row would repeat like wallpaper; the prop just used goes last.
            var latest = items.LastOrDefault()?.Appearance.Prop;
            foreach (var prop in dice.Shuffled(props).OrderBy(prop => prop == latest))
            {
                if (TryCreate(prop, dice.Around(scale, scale * .05f), mirrored: null, growth: 1) is not { } item) continue;
                if (item.Body.Width > room)
                {
                    isFull = true;
                    Discard(item);
                    continue;
                }
                room -= item.Body.Width + gap * scale;
                items.Add(item);
            }
        }
        return items;
    }

    /// <summary>Shares the spare room out unevenly, so that the props fall into clusters.</summary>
    private void Spread(List<Item> items, float left, float right, float far, float near)
    {
        var spare = right - left - items.Sum(item => item.Body.Width);
        float[] gaps = [.5f, .. items.Skip(1).Select(_ => dice.Chance(.55f) ? .05f : dice.Between(.7f, 1.6f)), .5f];
        foreach (var (index, item) in items.Index())
        {
            left += spare * gaps[index] / gaps.Sum();
            item.Position = new SKPoint(left - item.Body.Left, dice.Between(far, near));
            left += item.Body.Width;
        }
        _layers.AddRange(items);
    }

    /// <summary>
    /// Composes a stretch as a real shelf or platform looks: a bigger piece with smaller ones set against it, in front or behind, in
    /// groups of uneven size and spacing, with a lone prop or bare room between them for calm. Evenly spaced singles look like stickers.
    /// </summary>
    private void Gather(float left, float right, float far, float near, float gap, float scale, Prop[] props)
    {
        (left, right) = InOrder(left, right);
        var supply = Supply(props).GetEnumerator();
        var groups = new List<(List<(Item Item, float Left, float Nearer)> Members, float Width)>();
        var room = right - left;
        var busiest = room * Math.Clamp(FullestShare - (room - 160) / 800, EmptiestShare, FullestShare);
        // A group that doesn't fit gives way to a smaller one, and the stretch is full once a few lone props in turn don't fit either.
        for (var (size, misses) = (Size(), 0); misses < Math.Min(props.Length, 3);)
        {
            var group = Cluster(supply, size, scale, far < near ? 6 : 2.5f);
            if (group.Members.Count == 0) break;
            if (group.Width > (groups.Count == 0 ? room : busiest))
            {
                foreach (var (item, _, _) in group.Members) Discard(item);
                if (size == 1) misses++;
                size = Math.Max(size - 1, 1);
                continue;
            }
            groups.Add(group);
            (room, busiest) = (room - group.Width - gap * scale, busiest - group.Width - gap * scale);
            (size, misses) = (Size(), 0);
        }

        // Close groups read as one busy stretch and wide gaps as calm ones.
        var spare = right - left - groups.Sum(group => group.Width);
        float[] gaps = [dice.Between(.2f, .6f), .. groups.Skip(1).Select(_ => dice.Chance(.4f) ? dice.Between(.05f, .3f) : dice.Between(.8f, 2)),
            dice.Between(.2f, .6f)];
        foreach (var (index, (members, width)) in groups.Index())
        {
            left += spare * gaps[index] / gaps.Sum();
            var y = dice.Between(far, near);
            foreach (var (item, across, nearer) in members.OrderBy(member => member.Nearer))
            {
                item.Position = new SKPoint(left + across - item.Body.Left, AboveFrame(y + nearer, item.Body));
                _layers.Add(item);
            }
            left += width;
        }
    }

    private int Size() => dice.Chance(.2f) ? 1 : dice.Chance(.4f) ? 2 : 3;

    /// <summary>The largest of a few props, with the others overlapping it on either side, from left to right.</summary>
    private (List<(Item Item, float Left, float Nearer)> Members, float Width) Cluster(IEnumerator<Prop> supply, int size, float scale, float depth)
    {
        var items = new List<Item>();
        while (items.Count < size && supply.MoveNext())
        {
            if (TryCreate(supply.Current, dice.Around(scale * CompanionSize, scale * .04f), null, AnchorSize / CompanionSize) is { } item) items.Add(item);
        }
        if (items.Count == 0) return ([], 0);

        var anchor = items.MaxBy(item => item.Body.Width * item.Body.Height)!;
        if (items.Count > 1)
        {
            var index = items.IndexOf(anchor);
            anchor.Dispose();
            items[index] = anchor = Item.Create(anchor.Appearance with { Scale = scale * AnchorSize });
        }

        var members = new List<(Item Item, float Left, float Nearer)> { (anchor, 0, 0) };
        var (leftEdge, rightEdge, toRight) = (0f, anchor.Body.Width, dice.Chance());
        foreach (var item in items.Where(item => item != anchor))
        {
            // Some stand just clear of the anchor, which leaves the group things that can be taken away.
            var width = item.Body.Width;
            var overlap = dice.Chance(.65f) ? width * dice.Between(.18f, .38f) : -dice.Between(1, 4) * scale;
            var nearer = dice.Chance(.65f) ? dice.Between(.6f, 1) * depth : -dice.Between(.3f, .6f) * depth;
            if (toRight) members.Add((item, (rightEdge += width - overlap) - width, nearer));
            else members.Add((item, leftEdge -= width - overlap, nearer));
            toRight = !toRight;
        }
        return ([.. members.Select(member => member with { Left = member.Left - leftEdge })], rightEdge - leftEdge);
    }

    /// <summary>The props over and over, each pass in an order of its own and never starting with the prop that ended the last.</summary>
    private IEnumerable<Prop> Supply(Prop[] props)
    {
        Prop? latest = null;
        while (props.Any(prop => !_exhausted.Contains(prop)))
        {
            foreach (var prop in dice.Shuffled(props).OrderBy(prop => prop == latest).Where(prop => !_exhausted.Contains(prop))) yield return latest = prop;
        }
    }

    /// <summary>
    /// A new item for a row, unless the picture has one like it already: a second gramophone on another shelf reads as copied even in
    /// another colour. A prop that comes in numbers, or a character, may come again in a look of its own. It is judged at the size to
    /// which it may yet grow, <paramref name="growth"/> times as wide, as the largest of a cluster does.
    /// </summary>
    private Item? TryCreate(Prop prop, float scale, bool? mirrored, float growth)
    {
        var item = Create(prop, scale, mirrored);
        var earlier = _dealt.Take(_dealt.Count - 1);
        var isSecond = IsShownOnce(item, growth) && earlier.Any(dealt => dealt.Prop.Method == prop.Method);
        if (!isSecond && !earlier.Any(item.LooksLike)) return item;

        _exhausted.Add(prop);
        Discard(item);
        return null;
    }

    /// <summary>Gives back an item that was never placed, and its look with it.</summary>
    private void Discard(Item item)
    {
        _dealt.Remove(item.Appearance);
        _subjects.GiveBack(item.Appearance.Look);
        item.Dispose();
    }

    /// <summary>
    /// Creates an item that looks like none placed so far, as far as its looks allow: the same character in the same clothes, or the
    /// same prop alike in every feature, reads as copied and pasted.
    /// </summary>
    private Item Create(Prop prop, float scale, bool? mirrored)
    {
        var facing = mirrored ?? dice.Chance();
        var item = Item.Create(new Appearance(prop, new Look(_colours, dice.NextSeed(), _subjects), mood, scale, facing, Haze));
        for (var attempt = 0; attempt < MostRedeals && _dealt.Any(item.LooksLike); attempt++)
        {
            _subjects.GiveBack(item.Appearance.Look);
            item.Dispose();
            item = Item.Create(new Appearance(prop, new Look(_colours, dice.NextSeed(), _subjects), mood, scale, facing, Haze));
        }

        // A prop with few looks soon runs out of new ones by chance: then each of its features in turn takes each of its other options,
        // all but the picture it shows, which was dealt to it alone.
        var looks = _dealt.Any(item.LooksLike) ? Alternatives(item.Appearance).GetEnumerator() : null;
        while (looks is not null && _dealt.Any(item.LooksLike) && looks.MoveNext())
        {
            item.Dispose();
            item = Item.Create(looks.Current);
        }
        _dealt.Add(item.Appearance);
        return item;
    }

    private static IEnumerable<Appearance> Alternatives(Appearance appearance) =>
        from feature in appearance.Look.Features
        where !feature.IsPicture
        from option in Enumerable.Range(0, feature.Count)
        where option != feature.Option
        select appearance with { Look = appearance.Look.With(feature with { Option = option }) };

    private float WithinFrame(float x, SKRect extent) => Math.Clamp(x, FrameMargin - extent.Left, width - FrameMargin - extent.Right);

    // The nearest props of a group could otherwise stand a little below the bottom edge, which would cut their feet off.
    private static float AboveFrame(float y, SKRect extent) => Math.Min(y, Scene.Height - FrameMargin - extent.Bottom);
}
