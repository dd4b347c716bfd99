using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.DevPanel;
using Zorvan.Services;

namespace Zorvan.Tools.Driving;

/// <summary>Getting into the developer panel, and finding the controls of its rows.</summary>
public static class DevPanelDriving
{
    /// <summary>Gives the player the access code as a name and the tester's role, and starts the game again.</summary>
    public static void BecomeTester(this GameSession session, bool name = true, bool role = true)
    {
        if (name) session.Player.SelfName = session.Resolve<ApplicationSettings>().DeveloperAccessCode;
        session.Fire<SavePlayerProfileSignal>();
        session.WaitForNetwork();
        if (role && Testers.Grant(session.World.ServicesFolder, session.Player.Id) != TesterGrant.Granted)
            throw new InvalidOperationException("The backend does not know the player");

        session.Restart();
    }

    public static void OpenPanelTab(this GameSession session, string tab)
    {
        if (!session.Find<DevTool>().IsOpen) session.ClickInPanel("CHEAT");
        session.ClickInPanel(tab);
    }

    /// <summary>Clicks the first button with exactly this text, or the first that follows a caption.</summary>
    public static void ClickInPanel(this GameSession session, string text, string? after = null) =>
        session.ClickInPanel<Label>(after, label => label.Text == text && label.Parent is IClickHandler);

    /// <summary>Replaces the text of the first field that follows a caption.</summary>
    public static void TypeInPanel(this GameSession session, string after, string text)
    {
        session.ClickInPanel<TextField>(after);
        session.Press(Key.SelectAll);
        session.Type(text);
    }

    public static TNode FindInPanel<TNode>(this GameSession session, string? after, Func<TNode, bool>? which = null) where TNode : Node =>
        session.Find<DevTool>().Descendants()
            .SkipWhile(node => after is not null && (node as Label)?.Text != after)
            .OfType<TNode>()
            .First(which ?? (_ => true));

    public static void ClickInPanel<TNode>(this GameSession session, string? after, Func<TNode, bool>? which = null) where TNode : Node
    {
        var control = session.FindInPanel(after, which);
        if (control.Ancestor<ScrollView>() is { } list) list.Offset -= list.ToLocal(control.WorldRect.Center).Y;
        session.Click(control);
        session.Step();
    }
}
