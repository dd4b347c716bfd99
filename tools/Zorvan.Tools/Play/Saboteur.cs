using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Play;

/// <summary>
/// Drops, delays, refuses and garbles a device's requests: a few at all times, and most of them during an outage. Now and then,
/// for a while, it also fails every save of the profile or of the events while the rest get through.
/// </summary>
internal sealed class Saboteur
{
    private const float SecondsBetweenFailedSaves = 300;
    private static readonly string[] Saves = ["users/publish", "event_result/publish"];

    private const double UsualShare = 0.1;
    private const double OutageShare = 0.7;
    private const float SecondsBetweenOutages = 400;
    private const float LongestDelay = 40;


    private readonly GameSession _game;
    private readonly Random _random;
    private readonly Journal _journal;
    private readonly bool _failedSaves;
    private readonly PriorityQueue<Action, double> _delayed = new();
    private double _now;
    private double _outageEnd;
    private double _failedSavesEnd;
    private string _failedSave = "";

    /// <summary>Lets everything through meanwhile, and ends an outage.</summary>
    public bool Quiet
    {
        get;
        set
        {
            field = value;
            if (!value) return;

            (_outageEnd, _failedSavesEnd, _game.Offline) = (_now, _now, false);
        }
    }

    /// <param name="failedSaves">Whether to fail the saves of one kind for a while; it draws nothing from the random otherwise.</param>
    public Saboteur(GameSession game, Random random, Journal journal, bool failedSaves = false)
    {
        (_game, _random, _journal, _failedSaves) = (game, random, journal, failedSaves);
        game.Network.Intercept("", Carry);
    }

    public void Advance(float seconds)
    {
        _now += seconds;
        while (_delayed.TryPeek(out _, out var due) && due <= _now) _delayed.Dequeue()();
        if (Quiet) return;

        if (_failedSaves && _now >= _failedSavesEnd && _random.Happens(seconds / SecondsBetweenFailedSaves))
        {
            (_failedSavesEnd, _failedSave) = (_now + _random.Between(20, 200), _random.Pick(Saves));
            _journal.Note($"every {_failedSave} fails");
        }

        if (_now < _outageEnd) return;

        _game.Offline = false;
        if (!_random.Happens(seconds / SecondsBetweenOutages)) return;

        (_outageEnd, _game.Offline) = (_now + _random.Between(5, 40), _random.Happens(0.3));
        _journal.Note(_game.Offline ? "offline" : "outage");
    }

    private Task<WebResponse> Carry(WebRequest request, Func<WebRequest, WebResponse> send)
    {
        if (Quiet) return Task.FromResult(send(request));
        if (_now < _failedSavesEnd && request.Url.Contains(_failedSave))
        {
            _journal.Tally.Faults++;
            _journal.Note($"fail the save: {new Uri(request.Url).AbsolutePath}");
            return Task.FromResult(SessionNetwork.Broken);
        }

        if (!_random.Happens(_now < _outageEnd ? OutageShare : UsualShare)) return Task.FromResult(send(request));

        var (name, fault) = _random.Pick<(string, Func<Task<WebResponse>>)>(
        [
            ("drop the request", () => Task.FromResult(SessionNetwork.Broken)),
            ("drop the answer", () => Task.FromResult(send(request) with { Status = 0, Body = [], Error = SessionNetwork.BrokenError })),
            ("delay the request", () => Later(() => send(request))),
            ("delay the answer", () => Later(send(request))),
            ("refuse", () => Task.FromResult(Refusal())),
            ("garble", () => Task.FromResult(WebResponse.Answer(200, Garble(send(request).Body)))),
        ]);
        _journal.Tally.Faults++;
        _journal.Note($"{name}: {new Uri(request.Url).AbsolutePath}");
        return fault();
    }

    private Task<WebResponse> Later(WebResponse response) => Later(() => response);

    /// <summary>A request that is on its way arrives even if the game has been cut off meanwhile, and after newer ones.</summary>
    private Task<WebResponse> Later(Func<WebResponse> respond)
    {
        var outcome = new TaskCompletionSource<WebResponse>();
        _delayed.Enqueue(() => outcome.SetResult(respond()), _now + _random.Between(0, _random.Happens(0.7) ? 3 : LongestDelay));
        return outcome.Task;
    }

    private WebResponse Refusal() => _random.Happens(0.3)
        ? WebResponse.Answer(200, """{"status":2001,"data":null}"""u8.ToArray())
        : WebResponse.Answer(_random.Pick([400, 403, 404, 429, 500, 503]), "No"u8.ToArray());

    private byte[] Garble(byte[] body) => _random.Next(3) switch
    {
        0 => body[.._random.IndexBelow(body.Length)],
        1 => Encoding.UTF8.GetBytes(_random.Pick(["", "null", "{}", "[]", "0", "<html><body>Sign in to this network</body></html>"])),
        _ => WithSpoiledMember(body),
    };

    /// <summary>Keeps the JSON well-formed, but empties one of its values or gives it another kind.</summary>
    private byte[] WithSpoiledMember(byte[] body)
    {
        var wrong = JsonNode.Parse(_random.Pick(["null", "[null]", """{"?":null}"""]));
        var (depth, turns) = (_random.Next(1, 5), new Random(_random.Next()));
        try
        {
            var root = JsonNode.Parse(body);
            var (parent, index) = (root, -1);
            for (var node = root; depth-- > 0 && ChildCount(node) > 0; node = node![index])
                (parent, index) = (node, turns.IndexBelow(ChildCount(node)));
            if (index >= 0) parent![index] = wrong;
            return JsonSerializer.SerializeToUtf8Bytes(root);
        }
        catch (JsonException)
        {
            return [.. body.Reverse()];
        }
    }

    private static int ChildCount(JsonNode? node) => (node as JsonObject)?.Count ?? (node as JsonArray)?.Count ?? 0;
}
