using Zorvan.UI.Characters;

namespace Zorvan.UI.Kit;

/// <summary>
/// The body of a window: a framed sheet with a title ribbon and a close button, as tall as the column of things added to it.
/// Something pinned to it instead (see <see cref="Placement.Pin"/>) stays out of the column.
/// </summary>
public class Popup : Column
{
    public const float StandardWidth = 600;
    public const float SidePadding = 44;

    /// <summary>The width that the content of a standard pop-up has.</summary>
    public const float ContentWidth = StandardWidth - 2 * SidePadding;

    private readonly Ribbon _ribbon;
    private readonly CloseButton _closeButton = new CloseButton().CenterOn(Anchor.TopRight, -15, -15);

    public Popup(string title, float width = StandardWidth, bool closable = true, Tone? frame = null, Tone? ribbon = null)
        : base(Theme.Gap + 5)
    {
        Size = new Vector2(width, 0);
        Y = -16;
        Padding = new Insets(SidePadding, 74, SidePadding, 48);
        CatchesPresses = true;
        Add(new Image(Sprites.Panel(frame ?? Tone.Blue)).Fill());
        _ribbon = AddChild(new Ribbon(title, Math.Min(width - 220, 460), ribbon).CenterOn(Anchor.Top, 0, 2));
        if (closable) Add(_closeButton);
    }

    public string Title
    {
        get => _ribbon.Text;
        set => _ribbon.Text = value;
    }

    /// <summary>Has the dog look round the left edge. He needs some 300 units beside the pop-up.</summary>
    public Popup WithDog()
    {
        var (dog, paw) = Dog.PeekRoundCorner();
        AddChild(dog).SiblingIndex = 0;
        Add(paw);
        return this;
    }
}

/// <summary>An arched banner with a title.</summary>
public sealed class Ribbon : Image
{
    private readonly Label _label;

    public Ribbon(string text, float width = 380, Tone? tone = null, float height = 76)
        : base(Sprites.Ribbon(tone ?? Tone.Red), width, height)
    {
        var style = TextStyle.On(tone ?? Tone.Red).Sized(height * 0.5f);
        _label = AddChild(new Label(style, text) { ArcRadius = Surfaces.RibbonArcRadius(width), MaxLines = 1 }
            .Sized(width - 44, height).At(0, 3));
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }
}

/// <summary>The sunlit well that a window's picture stands in.</summary>
public sealed class Stage : Image
{
    public Stage(float width, float height, Tone? tone = null) : base(Sprites.Stage(tone ?? Tone.Blue), width, height)
    {
        Add(new Image(Sprites.Sparkle, 32).At(-width * 0.3f, height * 0.24f).Pulsing(0.6f, 0.9f));
        Add(new Image(Sprites.Sparkle, 26).At(width * 0.31f, -height * 0.2f).Pulsing(0.6f, 1.3f));
    }
}
