/*
 * Checks animated characters by their drawn frames: the dog must still move after its one-time
 * clips, and the gift box must look different in each skin. Pixels reduces a frame to a hash, so
 * the tests tell whether two frames differ but not by how much.
 */
using Zorvan.Engine.Headless;
using Zorvan.UI.Characters;

namespace Zorvan.Tests.UI.Characters;

public sealed class CharacterTests
{
    [Theory]
    [InlineData(DogMood.Calm)]
    [InlineData(DogMood.Cheering)]
    [InlineData(DogMood.Sad)]
    [InlineData(DogMood.Peeking)]
    public void The_dog_keeps_moving_after_clips_that_a_window_played_once(DogMood mood)
    {
        using var host = HeadlessHost.Sandbox();
        var dog = host.Show(new Dog(mood));
        // The two clips go on separate tracks and are given seven seconds to play out. Two frames
        // a fifth of a second apart must then differ, as a dog stuck in its last pose would give
        // the same hash twice.
        dog.Queue("action");
        dog.Queue("idle", track: 1);
        host.Run(7);

        var before = Pixels(host);
        host.Run(.2f);

        Assert.NotEqual(before, Pixels(host));
        Assert.Empty(host.Log.Problems);
    }

    [Fact]
    public void Every_gift_skin_has_its_own_look()
    {
        using var host = HeadlessHost.Sandbox();
        var looks = new HashSet<string>();
        foreach (var skin in new[] { "gift_1", "gift_2", "gift_3", "gift_4", "gift_5", "default" })
        {
            var box = host.Show(RewardBox.For(skin));
            looks.Add(Pixels(host));
            // Without this the earlier boxes would stay in the picture and could make each frame
            // unique whatever the skin.
            box.Destroy();
        }

        // The set drops equal hashes, so two skins that look alike would leave five.
        Assert.Equal(6, looks.Count);
    }

    private static string Pixels(HeadlessHost host)
    {
        using var bitmap = host.Capture();
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.GetPixelSpan()));
    }
}
