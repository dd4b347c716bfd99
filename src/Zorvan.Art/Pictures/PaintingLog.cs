namespace Zorvan.Art.Pictures;

/// <summary>What painting one bundle cost: each scene that was composed, how far it got and how long each step took.</summary>
internal sealed class PaintingLog
{
    public const string Painted = "painted";

    public List<Attempt> Attempts { get; } = [];

    internal sealed class Attempt(string layout)
    {
        public string Layout => layout;

        public string Outcome { get; set; } = "";

        public TimeSpan Staging { get; set; }

        public TimeSpan Differences { get; set; }

        public TimeSpan Painting { get; set; }

        public TimeSpan Judging { get; set; }

        public PictureBundle? Failed(string outcome)
        {
            Outcome = outcome;
            return null;
        }
    }
}
