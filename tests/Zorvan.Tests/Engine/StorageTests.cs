/*
 * Checks how settings travel from memory to the database file, and how web requests are tied to
 * that. Values set through the running host wait in memory until a frame ends or the game pauses,
 * while OnDisk opens the same file a second time and so sees only what has been stored. Sql
 * changes the database behind the host's back to make storing fail.
 */
namespace Zorvan.Tests.Engine;

public sealed class StorageTests : EngineTest
{
    private const string Address = "http://127.0.0.1/";

    private StoredSettings Settings => Host.Runtime.Settings;
    private string SettingsFile => Path.Combine(Host.Device.DataFolder, StoredSettings.FileName);

    [Fact]
    public void Values_reach_the_disk_at_the_end_of_the_frame_and_keep_their_types()
    {
        Settings.SetInt("gone", 1);
        Host.Step();
        Settings.DeleteKey("gone");
        Settings.SetInt("int", int.MinValue);
        Settings.SetFloat("float", 2);
        Settings.SetString("text", "007");
        Settings.SetString("'; --", "ё\0😀");
        // The deletion and the new values are still waiting, so the file shows the state of the
        // previous frame.
        Assert.Equal(["gone"], OnDisk(disk => disk.Keys));

        Host.Step();

        Assert.Equal((int.MinValue, 2, "007"), OnDisk(disk => (disk.GetInt("int"), disk.GetFloat("float"), disk.GetString("text"))));
        // Types are not converted on reading: "007" asked for as a number gives the default, -1.
        Assert.Equal((false, -1, "ё\0😀"), OnDisk(disk => (disk.HasKey("gone"), disk.GetInt("text", -1), disk.GetString("'; --"))));
    }

    [Fact]
    public void A_frame_that_cannot_be_stored_whole_stores_nothing_and_holds_its_requests_until_it_can()
    {
        Host.Intercept = (_, _) =>
        {
            Trace.Add($"sent with {OnDisk(disk => disk.Keys.Count)} stored");
            return Task.FromResult(WebResponse.Answer(200, []));
        };
        // The first insert finds the table empty and passes, the second is refused. FAIL keeps
        // what was already written, so the file stays empty only if the commit itself rolls the
        // first value back.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN EXISTS (SELECT * FROM settings) BEGIN SELECT RAISE(FAIL, 'full'); END");
        var answer = Host.Runtime.Web.GetAsync(Address);
        Settings.SetInt("taken", 1);
        Settings.SetInt("paid", 100);

        Host.Step(3);
        Assert.Empty(OnDisk(disk => disk.Keys));
        // Three failing frames leave one message, not three.
        Assert.Single(Host.Log.Messages);
        AssertTrace();

        Sql("DROP TRIGGER refuse");
        Assert.True(Host.Await(answer).IsSuccess);
        // The held request leaves only after both values are in the file, as the count taken by
        // the interceptor shows.
        AssertTrace("sent with 2 stored");
    }

    [Fact]
    public void What_is_set_on_pausing_is_stored_without_another_frame()
    {
        Host.Runtime.PauseChanged += _ => Settings.SetInt("saved", 1);

        Host.Runtime.SetPaused(true);

        // No frame is stepped here, so the storing has to come after the handlers of PauseChanged
        // have run.
        Assert.True(OnDisk(disk => disk.HasKey("saved")));
    }

    [Fact]
    public void Each_damaged_file_is_moved_aside_and_a_new_one_works()
    {
        var path = Path.Combine(Host.Device.DataFolder, "other.db");
        string[] damage = [new string('a', 5000), new string('b', 5000)];
        foreach (var content in damage)
        {
            File.WriteAllText(path, content);
            // Disposed at the end of each round, before the next one overwrites the file with new
            // damage.
            using var settings = new StoredSettings(path);
            settings.SetInt("key", 1);
            Assert.True(settings.Commit());
        }

        // The two contents differ, so a second damaged file that replaced the first would be
        // noticed.
        Assert.Equal(damage, Directory.GetFiles(Host.Device.DataFolder, "other.db.damaged-?").Order().Select(File.ReadAllText));
        Assert.Equal(2, Host.Log.Messages.Count(message => message.Contains("is damaged")));
    }

    [Fact]
    public void A_request_without_an_answer_times_out_in_real_time_and_a_cancelled_one_never_leaves()
    {
        Host.Intercept = (request, _) =>
        {
            Trace.Add(request.Url);
            return new TaskCompletionSource<WebResponse>().Task;
        };
        // With game time standing still, only a timeout counted in real time can ever run out.
        Time.Scale = 0;
        var silent = Host.Runtime.Web.GetAsync(Address, timeout: 2);
        var cancelled = Host.Runtime.Web.GetAsync(Address + "cancelled", cancellation: new CancellationToken(canceled: true));

        Assert.Equal(WebResponse.Cancelled, Host.Await(cancelled));
        Assert.Equal("Request timeout", Host.Await(silent).Error);
        Assert.InRange(Time.Real, 2, 2.2);
        AssertTrace(Address);
    }

    private T OnDisk<T>(Func<StoredSettings, T> read)
    {
        using var disk = new StoredSettings(SettingsFile);
        return read(disk);
    }

    private void Sql(string statement)
    {
        using var database = Sqlite.Open(SettingsFile, connection => connection.Execute(statement));
    }
}
