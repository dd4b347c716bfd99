namespace Zorvan.UI.Language;

/// <summary>One language's card; the current one is golden, with a tick on its corner so that its name stays centred.</summary>
public sealed class LocaleWindowLanguageView : View
{
    public LocaleWindowLanguageView(string code, string name, bool isOn)
    {
        Code = code;
        Size = new Vector2(224, 176);
        Add(new PictureButton(Size.X, Size.Y, () => Selected?.Invoke())
        {
            new Image(Sprites.Card(own: isOn)).Fill(),
            new Image(Sprites.Icon(Icons.Flag(code)), 108).At(0, 26),
            new Label(TextStyle.Strong, name) { MaxLines = 1 }.Sized(200, 40).At(0, -50),
        });
        if (isOn) Add(new Image(Sprites.TickSlot(found: true), 44).CenterOn(Anchor.TopRight, -10, -10));
    }

    public event Action? Selected;

    public string Code { get; }
}
