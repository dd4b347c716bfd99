/*
 * Checks the text that arrays become in the settings: a Base64 header opening with a tag byte,
 * then, for strings, a bar and the texts run together.
 */
using Zorvan.Engine.Headless;

namespace Zorvan.Tests.Engine.Storage;

public sealed class StoredFormsTests
{
    [Fact]
    public void Arrays_are_stored_in_their_tagged_forms()
    {
        using var host = HeadlessHost.Sandbox();
        var stored = host.Runtime.Settings;

        stored.SetIntArray("numbers", [1, 256]);
        stored.SetStringArray("texts", ["ab", "", "c|"]);
        // A length has one byte in the header, so 256 letters cannot be stored; the call returns
        // false and the earlier value stays.
        Assert.False(stored.SetStringArray("texts", [new string('x', 256)]));

        Assert.Equal(Convert.ToBase64String([1, 1, 0, 0, 0, 0, 1, 0, 0]), stored.GetString("numbers"));
        Assert.Equal(Convert.ToBase64String([3, 2, 0, 2]) + "|abc|", stored.GetString("texts"));
        // Base64 never contains a bar, so the first one ends the header and the one in "c|" is
        // read back as text.
        Assert.Equal(["ab", "", "c|"], stored.GetStringArray("texts"));
    }

    [Theory]
    [InlineData("not Base64|")]
    [InlineData("AQEA")]
    [InlineData("AgEAAAA=")]
    [InlineData("AQE=|a")]
    [InlineData("AwU=|abc")]
    public void A_damaged_array_reads_as_empty(string text)
    {
        using var host = HeadlessHost.Sandbox();
        host.Runtime.Settings.SetString("key", text);

        Assert.Empty(host.Runtime.Settings.GetIntArray("key"));
        Assert.Empty(host.Runtime.Settings.GetStringArray("key"));
        // Neither read throws on damage; between them they leave two log entries.
        Assert.Equal(2, host.Log.Entries.Count);
    }
}
