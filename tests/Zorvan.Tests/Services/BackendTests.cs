/*
 * Posts requests through Caller and judges the backend by the status in the reply, the data that
 * comes back and the rows counted afterwards. The refusal tests pair a status with an unchanged
 * row count, so a request that is answered with an error but still stored would fail them. The
 * other tests write as one user and read as another, or as the same one, to show what is kept
 * apart and what is shared. The last test leaves HTTP aside and checks the table of made-up
 * players directly.
 */
using Zorvan.Services.Backend.Rivals;

namespace Zorvan.Tests.Services;

public sealed class BackendTests : TestServices
{
    [Theory]
    [InlineData("X-Auth-Token", "00000000000000000000000000000000", 1)]
    [InlineData("X-Auth-Uid", "victim", 1)]
    [InlineData("X-Auth-Type", "eleven", 1)]
    [InlineData("X-Request-Signature", "", 2)]
    public async Task A_forged_request_changes_nothing(string header, string value, int status)
    {
        // Caller puts the forged header in after it has worked out the token and the signature for
        // the real user. Only that one header is wrong, so the status shows which check refused
        // the request: 1 for the identity headers, 2 for the signature.
        var forger = Device() with { Forged = (header, value) };

        // The body would be accepted from an honest caller, so a row in users could only mean that
        // the forged request got through.
        Assert.Equal(status, await forger.StatusAsync("users/publish", new { data = new { level = 9 } }));
        Assert.Equal(0, CountRows("users"));
    }

    /// <summary>
    /// Status 3 is for a body that can't be read as JSON text: cut off, empty, or holding half of a
    /// surrogate pair. 2001 is for JSON that reads well but has a wrong shape, type or range, such
    /// as a count of -1 or of "3" in quotes.
    /// </summary>
    [Theory]
    [InlineData("users/publish", """{"data":""", 3)]
    [InlineData("users/fetch", "", 3)]
    [InlineData("rivals/publish", """{"name":"\ud800"}""", 3)]
    [InlineData("users/publish", "{}", 2001)]
    [InlineData("users/publish", """{"data":5}""", 2001)]
    [InlineData("rivals/publish", "[]", 2001)]
    [InlineData("rivals/fetch", """{"count":-1}""", 2001)]
    [InlineData("rivals/fetch", """{"count":2000000000}""", 2001)]
    [InlineData("rivals/fetch", """{"count":"3"}""", 2001)]
    [InlineData("content/fetch", """{"chain":"pairs1","count":1e99}""", 2001)]
    [InlineData("content/fetch", """{"chains":["../x"]}""", 2001)]
    [InlineData("content/publish", """{"chain":"pairs1","list":[1,null]}""", 2001)]
    [InlineData("event_result/publish", """{"event_id":101,"result":5,"group":1}""", 2001)]
    [InlineData("event_result/publish", """{"event_id":99,"data":{}}""", 2001)]
    [InlineData("event_result/publish", """{"event_id":100000001,"data":{}}""", 2001)]
    [InlineData("worlds/publish", """{"type":5,"data":{}}""", 2001)]
    [InlineData("event_result/publish", """{"event_id":103,"result":-5,"group":1}""", 2001)]
    [InlineData("event_result/table", """{"event_id":2147483603,"group":1,"group_num":1}""", 2001)]
    [InlineData("users/sync", """{"type":3}""", 2103)]
    [InlineData("users/sync", """{"type":1}""", 2001)]
    public async Task Bad_input_gets_its_status_and_leaves_no_row(string path, string body, int status)
    {
        // A string body is sent and signed exactly as written, so even broken JSON passes the
        // signature check and reaches the code that reads it.
        Assert.Equal(status, await Device().StatusAsync(path, body));
        Assert.Equal(0, CountRows("users"));
    }

    [Fact]
    public async Task A_profile_comes_back_as_it_was_sent_and_a_null_empties_it()
    {
        // 9007199254740993 is 2^53 + 1, which a double can't hold: a server that read it into one
        // would send back a number ending in 992. The mixed-case key and the date text would
        // likewise show any renaming or reformatting.
        const string profile = """{"level":3,"Mixed_Case":[1.5,9007199254740993],"at":"2026-03-02 06:00"}""";

        var echo = await Device().CallAsync("users/publish", $$"""{"data":{{profile}}}""");

        Assert.Equal((profile, "device", 11), (echo["data"]!.ToJsonString(), (string)echo["api_uid"]!, (int)echo["api_type"]!));
        // The same uid under another type is another user, so type 10 finds no profile although
        // type 11 has just stored one.
        Assert.Null(await (Device() with { Type = 10 }).LevelAsync());
        await Device().CallAsync("users/publish", """{"data":null}""");
        Assert.Null(await Device().LevelAsync());
    }

    [Theory]
    [InlineData("users/reset")]
    [InlineData("event_result/reset")]
    public async Task Event_states_are_kept_and_reset_for_each_user_apart(string reset)
    {
        var (ann, bob) = (Device("ann"), Device("bob"));
        var ids = """{"events":[4,5]}""";
        // Bob publishes event 5 twice, and the second state replaces the first: a single row with
        // 3 coins is expected below. Nobody stores event 4, so asking for 4 and 5 also shows that
        // a missing state adds no row.
        foreach (var (user, coins) in new[] { (ann, 1), (bob, 2), (bob, 3) })
        {
            await user.CallAsync("event_result/publish", $$$"""{"event_id":5,"data":{"Coins":{{{coins}}}}}""");
        }

        await ann.CallAsync(reset, ids);

        Assert.Empty(await ann.ListAsync("event_result/fetch", ids));
        var kept = Assert.Single(await bob.ListAsync("event_result/fetch", ids));
        Assert.Equal((5, 3), ((int)kept["event_id"]!, (int)kept["data"]!["Coins"]!));
    }

    [Fact]
    public async Task A_user_stores_no_more_than_a_few_megabytes_and_a_refusal_keeps_what_was_there()
    {
        var runs = (await Device().ListAsync("events/fetch")).Select(run => (int)run["id"]!).ToList();
        // One padding of 900,000 characters stays below the request size limit, so what refuses
        // the later calls is the total kept for the user and not the size of a single body.
        var padding = new string('x', 900_000);

        var statuses = new List<int> { await Device().StatusAsync("users/publish", new { data = new { padding } }) };
        foreach (var run in runs.Take(3))
        {
            statuses.Add(await Device().StatusAsync("event_result/publish", new { event_id = run, data = new { padding } }));
        }

        // The profile and the first state together take about 1.8 million characters. A second
        // state would bring that to 2.7 million and is refused, and so is the third.
        Assert.Equal([0, 0, 2001, 2001], statuses);
        Assert.Equal(1, CountRows("event_states"));
        Assert.Equal(0, await Device("other").StatusAsync("event_result/publish", new { event_id = runs[0], data = new { padding } }));
        // Replacing the large profile with a tiny one frees its share, so the state for runs[1]
        // that was refused above now fits.
        Assert.Equal(0, await Device().StatusAsync("users/publish", new { data = new { level = 3 } }));
        Assert.Equal(0, await Device().StatusAsync("event_result/publish", new { event_id = runs[1], data = new { padding } }));
    }

    [Fact]
    public async Task Rivals_are_other_people_under_opaque_ids_filled_up_with_made_up_ones()
    {
        // The account and the device it is linked to both publish the name "Me". Neither may turn
        // up among the rivals, so the person behind both doesn't meet themselves.
        var account = await NewAccountAsync() with { Source = Device() };
        await account.CallAsync("users/sync", new { type = 1 });
        await account.CallAsync("rivals/publish", new { name = "Me", avatar = "1" });
        await Device().CallAsync("rivals/publish", new { name = "Me", avatar = "1" });
        await Device("secret-id").CallAsync("rivals/publish", """{"name":"Bob","avatar":null}""");

        var rivals = await account.ListAsync("rivals/fetch", new { count = 100 });

        var names = rivals.Select(rival => (string)rival["name"]!).ToHashSet();
        // The names were gathered in a set, so 100 of them also means that no name occurs twice
        // among the first hundred. Only Bob is a real rival here; the rest must be made up.
        Assert.Equal(100, names.Count);
        Assert.Contains("Bob", names);
        Assert.DoesNotContain("Me", names);
        // Searching the whole JSON text of a rival catches the uid in any field, not just in the
        // one meant for ids.
        Assert.DoesNotContain(rivals, rival => rival.ToJsonString().Contains("secret-id"));
    }

    [Fact]
    public async Task A_seed_repeats_the_rivals()
    {
        // Restarts the services with the given seed before asking, so that two calls with one seed
        // compare two separate runs.
        async Task<string> RivalsAsync(int seed)
        {
            await RestartAsync(Options with { Seed = seed });
            return (await Device().CallAsync("rivals/fetch", new { count = 3 })).ToJsonString();
        }

        Assert.Equal(await RivalsAsync(1), await RivalsAsync(1));
        Assert.NotEqual(await RivalsAsync(1), await RivalsAsync(2));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_table_of_made_up_players_has_names_that_fit_their_faces_and_no_face_or_mood_twice(int seed)
    {
        var table = Persona.MakeUp(25, new Random(seed));

        Assert.All(table, persona => Assert.True(Avatars.IsNamedFor(persona.Name, int.Parse(persona.Avatar!)), $"{persona}"));
        Assert.Equal(25, table.Select(persona => persona.Avatar).Distinct().Count());
        // Some pairs of name and face have no mood. OfType drops those nulls, which would
        // otherwise count as repeats of one another.
        var moods = table.Select(persona => Avatars.MoodOf(persona.Name, int.Parse(persona.Avatar!))).OfType<string>().ToList();
        // Distinct keeps the first of equal items in their order, so the two lists are equal only
        // when no mood occurs twice.
        Assert.Equal(moods.Distinct(), moods);
    }
}
