/*
 * Checks that a name made for a portrait matches that portrait's index alone, and that its mood
 * can be read back unless the portrait is a person.
 */
namespace Zorvan.Tests.Art.Kit;

public sealed class AvatarsTests
{
    [Fact]
    public void Every_portrait_has_names_of_its_own_that_no_other_portrait_could_have_made()
    {
        var names = Enumerable.Range(0, Avatars.Count)
            .SelectMany(index => Enumerable.Range(0, 4).Select(pick => (Index: index, Name: Avatars.NameFor(index, "Sunny", pick))))
            .ToList();

        // Comparing the whole list of matches fails on a second match as well as on none.
        Assert.All(names, entry => Assert.Equal([entry.Index], Enumerable.Range(0, Avatars.Count).Where(index => Avatars.IsNamedFor(entry.Name, index))));
        Assert.All(names, entry => Assert.Equal(Avatars.IsPerson(entry.Index) ? null : "Sunny", Avatars.MoodOf(entry.Name, entry.Index)));
        Assert.False(Avatars.IsNamedFor("Fox", 0));
    }
}
