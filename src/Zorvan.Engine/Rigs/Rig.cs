namespace Zorvan.Engine.Rigs;

/// <summary>
/// A cut-out figure. Its bones are ordinary nodes carrying images; a subclass builds them in their rest pose and then adds clips.
/// Clips play on numbered tracks, a higher track overriding what it keys. A rig stands still while it is inactive.
/// </summary>
public class Rig : Node
{
    private readonly Dictionary<string, Clip> _clips = [];
    private readonly Dictionary<string, Action> _skins = [];
    private readonly Dictionary<(Node, BoneProperty), Channel> _channels = [];
    private readonly List<TrackEntry?> _tracks = [];
    private readonly Action<string> _raise;

    public Rig() => _raise = name => EventRaised?.Invoke(name);

    /// <summary>Raised with the name of every event that a playing clip passes.</summary>
    public event Action<string>? EventRaised;

    public float TimeScale { get; set; } = 1;

    /// <summary>How long a new clip takes to fade in over the one that it replaces.</summary>
    public float MixSeconds { get; set; } = 0.15f;

    /// <summary>Setting a name that the rig has no skin for is an error.</summary>
    public string? Skin
    {
        get;
        set
        {
            if (value is not null) Find(_skins, value, "skin")();
            field = value;
        }
    }

    public IReadOnlyCollection<string> ClipNames => _clips.Keys;

    /// <summary>The bone tagged with the name.</summary>
    public Node FindBone(string name) =>
        Descendants().FirstOrDefault(node => node.Tag == name) ?? throw new ArgumentException($"{this} has no bone '{name}'");

    public TrackEntry? Current(int track = 0) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Replaces what a track plays, and whatever is queued on it.</summary>
    public TrackEntry Play(string clip, bool loop = false, int track = 0)
    {
        var entry = new TrackEntry(Find(_clips, clip, "animation"), loop);
        for (var queued = Current(track)?.Next; queued is not null; queued = queued.Next) queued.Ended = true;
        Begin(track, entry);
        Apply();
        return entry;
    }

    /// <summary>Plays a clip when the track's last one has played through.</summary>
    public TrackEntry Queue(string clip, bool loop = false, int track = 0)
    {
        if (Current(track) is not { } last) return Play(clip, loop, track);

        while (last.Next is not null) last = last.Next;
        return last.Next = new TrackEntry(Find(_clips, clip, "animation"), loop);
    }

    /// <summary>Stops every clip and goes back to the rest pose.</summary>
    public void ClearTracks()
    {
        foreach (var current in _tracks)
            for (var entry = current; entry is not null; entry = entry.Next) entry.Ended = true;
        _tracks.Clear();
        Apply();
    }

    /// <summary>A wait that is armed now and ends once the event has been raised.</summary>
    public Wait WaitForEvent(string name)
    {
        var raised = false;
        EventRaised += Listen;
        return Wait.Until(() => raised);

        void Listen(string heard)
        {
            raised = heard == name;
            if (raised) EventRaised -= Listen;
        }
    }

    /// <summary>Poses the bones for the tracks' current times.</summary>
    public void Apply()
    {
        foreach (var channel in _channels.Values) channel.Value = channel.Rest;
        foreach (var entry in _tracks)
        {
            if (entry is null) continue;

            if (entry.Age >= MixSeconds) entry.Previous = null;
            var weight = entry.Previous is null ? 1 : entry.Age / MixSeconds;
            foreach (var channel in _channels.Values) channel.Below = channel.Value;
            if (entry.Previous is { } previous) Blend(previous, 1 - weight, switchWeight: 0);
            Blend(entry, weight, switchWeight: 1);
        }

        foreach (var channel in _channels.Values) channel.Write();
    }

    /// <summary>Adds a clip. The bones that it keys must be in their rest pose, so add all clips before playing any.</summary>
    protected void AddClip(Clip clip)
    {
        _clips.Add(clip.Name, clip);
        foreach (var timeline in clip.Timelines)
        {
            var key = (timeline.Bone, timeline.Property);
            timeline.Channel = _channels.TryGetValue(key, out var known) ? known : _channels[key] = new Channel(key.Bone, key.Property);
        }
    }

    /// <param name="wear">Gives the rig's images the skin's sprites.</param>
    protected void AddSkin(string name, Action wear) => _skins.Add(name, wear);

    protected internal override void Update()
    {
        var moving = false;
        for (var track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is not { } entry) continue;

            moving |= entry.Loop || !entry.IsComplete || entry.Previous is not null || entry.Next is not null;
            entry.Advance(Time.Delta * TimeScale, _raise);
            if (entry is { IsComplete: true, Ended: false, Next: { } next }) Begin(track, next);
        }

        if (moving) Apply();
    }

    private static void Blend(TrackEntry entry, float weight, float switchWeight)
    {
        foreach (var timeline in entry.Clip.Timelines)
        {
            var channel = timeline.Channel;
            channel.Value += (channel.Posed(timeline.ValueAt(entry.Time)) - channel.Below) * (timeline.Blends ? weight : switchWeight);
        }
    }

    private void Begin(int track, TrackEntry entry)
    {
        while (_tracks.Count <= track) _tracks.Add(null);
        if (_tracks[track] is { } replaced) (replaced.Ended, replaced.Previous, entry.Previous) = (true, null, replaced);
        _tracks[track] = entry;
    }

    private T Find<T>(Dictionary<string, T> named, string name, string kind) =>
        named.TryGetValue(name, out var found) ? found : throw new ArgumentException($"{this} has no {kind} '{name}'");
}

/// <summary>Keeps its node on a bone of a rig that it is no child of.</summary>
public sealed class BoneFollower(Node bone) : Component
{
    public bool Following { get; set; } = true;

    protected internal override void LateUpdate()
    {
        if (Following) Node.WorldPosition = bone.WorldPosition;
    }
}
