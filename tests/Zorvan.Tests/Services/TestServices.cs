using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Zorvan.Services;
using Zorvan.Services.Content;

namespace Zorvan.Tests.Services;

/// <summary>The real services on a folder and a port of their own, with a clock that the test sets and bundles that cost nothing.</summary>
public abstract class TestServices : IAsyncLifetime
{
    /// <summary>A Monday morning: the star tournament has just begun.</summary>
    protected static readonly DateTimeOffset Monday = new(2026, 3, 2, 6, 0, 0, TimeSpan.Zero);

    private readonly SetClock _clock = new() { Now = Monday };

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    protected string Folder { get; } = Directory.CreateTempSubdirectory("zorvan-services-").FullName;

    protected LocalServices Running { get; private set; } = null!;

    protected FakeBundles Bundles { get; } = new();

    protected DateTimeOffset Now
    {
        get => _clock.Now;
        set => _clock.Now = value;
    }

    protected ServicesOptions Options => new() { DataFolder = Folder, Urls = "http://127.0.0.1:0", Clock = _clock, Bundles = Bundles };

    public async Task InitializeAsync() => Running = await LocalServices.StartAsync(Options);

    public virtual async Task DisposeAsync()
    {
        Http.Dispose();
        await Running.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    public string Setting(string key) => (string)JsonNode.Parse(File.ReadAllText(Running.SettingsFile))![key]!;

    protected async Task RestartAsync(ServicesOptions options)
    {
        await Running.DisposeAsync();
        Running = await LocalServices.StartAsync(options);
    }

    protected Caller Device(string uid = "device") => new(this, 11, uid);

    protected async Task<Caller> NewAccountAsync() => Account(await PostAccountsAsync("create", new { name = "Ann" }));

    protected Caller Account(JsonNode session) =>
        new(this, 203, (string)session["user_id"]!) { Session = (string)session["access_token"]! };

    protected async Task<JsonNode> PostAccountsAsync(string path, object body)
    {
        using var response = await Http.PostAsJsonAsync(Setting("AccountsUrl") + path, body);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    protected async Task<JsonNode> GetContentAsync(string path) => JsonNode.Parse(await Http.GetStringAsync(Setting("ContentUrl") + path))!;

    protected long CountRows(string table)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "services", "services.db")};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand($"SELECT count(*) FROM {table}", connection);
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>The "bundle" of a seed is the seed's four bytes.</summary>
    protected sealed class FakeBundles : IBundleSource
    {
        public List<int> Prepared { get; } = [];

        public Task<byte[]> GetAsync(int seed, CancellationToken cancellation = default) => Task.FromResult(BitConverter.GetBytes(seed));

        public void Prepare(int seed) => Prepared.Add(seed);
    }

    private sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
