namespace Zorvan.Gameplay.Panels;

/// <summary>A label, and a plate for the star of each round, three at most.</summary>
public abstract class StarPlatesPanel : BarPanel
{
    private readonly StarPlate[] _plates = [new(), new(), new()];

    protected StarPlatesPanel()
    {
        Label = AddLabel(24.5f);
        Content.Holding(_plates);
    }

    public int ShownPlates => _plates.Count(plate => plate.Active);
    public int ShownStars => _plates.Count(plate => plate.IsWon);

    protected Label Label { get; }

    public void UpdateStars(int stars)
    {
        foreach (var (index, plate) in _plates.Index()) plate.IsWon = index < stars;
    }

    /// <summary>
    /// Shows a plate for each round. The pill keeps the width of all three, with its content in the middle, so that the pills
    /// beside it stand in the same place in every level.
    /// </summary>
    protected void ShowPlates(int roundsCount)
    {
        foreach (var (index, plate) in _plates.Index()) plate.Active = index < roundsCount;
        KeepFullWidth();
    }

    protected void SetCaption(string caption)
    {
        Label.Text = caption;
        KeepFullWidth();
    }

    /// <summary>Folded, the caption stands over the plates.</summary>
    protected override void OnFolded()
    {
        (Folded is null ? Content : SecondLine).Holding(_plates);
        KeepFullWidth();
    }

    private void KeepFullWidth()
    {
        if (Folded is not null)
        {
            Content.Size = Content.Size with { X = 0 };
            return;
        }

        var shown = _plates.Select(plate => plate.Active).ToArray();
        Content.Size = Content.Size with { X = 0 };
        foreach (var plate in _plates) plate.Active = true;
        var fullWidth = Content.RectSize.X;
        foreach (var (plate, active) in _plates.Zip(shown)) plate.Active = active;
        Content.Size = Content.Size with { X = fullWidth };
    }

    protected Node PlateOf(int star) => _plates[Math.Clamp(star, 1, _plates.Length) - 1];

    private sealed class StarPlate : Rig
    {
        private const string AppearClip = "appear";

        private readonly Image _star = new(Sprites.Star, 36) { Active = false };
        private readonly ParticleEmitter _sparkles = new(Flourishes.SparkleBurst with { Speed = (70, 190) });

        public StarPlate()
        {
            this.Sized(38, 33).Holding(new Image(Sprites.Well(10)).Fill(), new Image(Sprites.Icon(Icons.EmptyStar), 26), _sparkles, _star);
            AddClip(new Clip(AppearClip, 0.35f).Scale(_star, (0, 1), (0.1f, 1.8f, Ease.OutQuad), (0.35f, 1)));
        }

        public bool IsWon
        {
            get => _star.Active;
            set
            {
                if (value && !IsWon)
                {
                    Play(AppearClip);
                    _sparkles.Burst(8);
                }

                _star.Active = value;
            }
        }
    }
}
