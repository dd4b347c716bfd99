using Zorvan.App;
using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Store.TestStore;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Play;

/// <summary>What a player would say is on the screen. Two screens are equal when nothing has moved on between them.</summary>
/// <param name="Front">The sheet or window in front, if there is one.</param>
/// <param name="Finds">Changes with every difference that is found.</param>
internal sealed record Screen(Scene? Scene, Node? Front, (int Round, int Amount) Finds)
{
    /// <summary>A screen that is loading or switching has no scene.</summary>
    public static Screen Of(GameSession game)
    {
        if (!game.SceneIsVisible) return new Screen(null, null, default);

        var front = game.Scene.Children.LastOrDefault(node => node is PurchaseSheet or SignInSheet)
                    ?? game.Scene.OfType<WindowsManagerView>().First().ActiveWindow;
        var finds = game.Scene is GameScene && game.Level is { Started: true } level
            ? (level.CurrentRound, level.PlayerProfile.RoundProgress.CurrentAmount)
            : default;
        return new Screen(game.Scene, front, finds);
    }

    public override string ToString() => Scene is null ? "loading" : $"{Scene.GetType().Name} {Front?.GetType().Name}".TrimEnd();
}

/// <summary>Something on the screen that answers a click, and a point at which it can be reached.</summary>
internal sealed record Target(Node Node, Vector2 Point)
{
    private const int Tries = 4;

    public string? Caption => Node.Descendants().OfType<Label>().FirstOrDefault(label => label.ActiveInHierarchy)?.Text;

    public static List<Target> AllOn(GameSession game, Random random) =>
        [.. game.FindAll<Node>().Where(Answers).Select(node => Reach(game, node, random)).OfType<Target>()];

    public override string ToString() => $"{Node.GetType().Name} \"{Caption}\" in {Node.Ancestor<View>()?.GetType().Name}";

    private static bool Answers(Node node) => node is IClickHandler or IPressHandler || node.GetComponent<IClickHandler>() is not null;

    private static Target? Reach(GameSession game, Node node, Random random)
    {
        if (Input.HandlerFor<IPointerHandler>(node) is not { } handler) return null;

        for (var tries = 0; tries < Tries; tries++)
        {
            var point = tries == 0 ? node.WorldRect.Center : random.PointIn(node.WorldRect);
            var hit = game.WholeScreen.Contains(point) ? game.Host.Runtime.Input.HitTest(point) : null;
            if (Input.HandlerFor<IPointerHandler>(hit) == handler) return new Target(node, point);
        }

        return null;
    }
}
