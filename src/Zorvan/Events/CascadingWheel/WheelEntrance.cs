using Zorvan.UI.Characters;

namespace Zorvan.Events.CascadingWheel;

/// <summary>The cast of every wheel screen: a main panel that rises, the last winner, who drops in, and the dog, who walks up.</summary>
public sealed class WheelEntrance : Node
{
    private const float Speed = 2;
    private const float ArrivalTime = 0.67f / Speed;

    private readonly Node _panel;
    private readonly Dog _dog = new(DogMood.Calm, 370);

    public WheelEntrance(Node panel)
    {
        this.Fill();
        Add(new Node { _dog }.At(-482, -150));
        _panel = AddChild(panel);
        // Lowered so that the card's tab keeps the margin from the top edge.
        Add(new Node { Winner }.CenterOn(Anchor.Top, 0, -11));
    }

    public LastWinnerView Winner { get; } = new();

    /// <param name="restY">Where the main panel comes to rest.</param>
    /// <param name="onLanded">Called as the main panel begins to bounce.</param>
    /// <param name="onSettling">Called as its last bounce begins.</param>
    public void Play(float restY, bool loopIdle, Action onLanded, Action? onSettling = null)
    {
        Arrive(_panel, new Vector2(0, -786), new Vector2(0, restY), onLanded, onSettling);
        Arrive(Winner, new Vector2(497, 331), new Vector2(497, -81));
        _dog.Play(Character.ActionClip);
        _dog.MoveXTo(-40, ArrivalTime).From(-421).OnComplete(() => _dog.Play(Character.IdleClip, loopIdle));
    }

    private static void Arrive(Node panel, Vector2 from, Vector2 to, Action? onLanded = null, Action? onSettling = null) =>
        panel.MoveTo(to, ArrivalTime).From(from)
            .Then(panel.ScaleTo(1, 0.21f / Speed).OnComplete(onLanded))
            .Then(panel.ScaleTo(new Vector2(0.97f, 1.06f), 0.25f / Speed))
            .Then(panel.ScaleTo(new Vector2(1.05f, 0.98f), 0.21f / Speed).OnComplete(onSettling))
            .Then(panel.ScaleTo(1, 0.125f / Speed));
}
