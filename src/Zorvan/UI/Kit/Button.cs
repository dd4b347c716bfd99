using Zorvan.Art.Drawing;

namespace Zorvan.UI.Kit;

/// <summary>Anything that clicks audibly when it is pressed.</summary>
public class SoundingButton(Action? onClick = null) : Pressable(onClick)
{
    private const string ClickSoundId = "click_on_button";

    public override void Click()
    {
        this.PlaySound(ClickSoundId);
        base.Click();
    }
}

/// <summary>A button made of its own pictures, which shrink a little under the finger.</summary>
public class PictureButton : SoundingButton
{
    private readonly Node _face = new Node().Fill();

    public PictureButton(float width, float height, Action? onClick = null) : base(onClick)
    {
        Size = new Vector2(width, height);
        base.Add(_face);
        PressChanged += pressed =>
        {
            _face.KillTweens();
            _face.ScaleTo(pressed ? 0.93f : 1, 0.08f);
        };
    }

    public override void Add(Node? child) => _face.Add(child);
}

/// <summary>A glossy key that sinks when it is pressed. Whatever is added to it rides on its face.</summary>
public class Button : SoundingButton
{
    public const float StandardWidth = 240;
    public const float StandardHeight = 76;

    private readonly Image _key = new Image().Fill();
    private readonly Node _face = new();
    private readonly RichLabel _label = new(TextStyle.Caption);

    /// <param name="text">Rich text, so a price can carry its coin.</param>
    public Button(Tone tone, string text = "", Action? onClick = null, float width = StandardWidth, float height = StandardHeight)
        : base(onClick)
    {
        Size = new Vector2(width, height);
        base.Add(_key);
        base.Add(_face.Holding(_label.Fill(Insets.Symmetric(Math.Min(height * 0.32f, width * 0.08f), height * 0.09f))));
        (Text, Tone) = (text, tone);
        PressChanged += _ => Refresh();
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public Tone Tone { get; set => Restyle(ref field, value); }

    /// <summary>The radius of the corners, when it should not follow the height.</summary>
    public float? Corner { get; set => Restyle(ref field, value); }

    /// <summary>A disabled button is grey and does not react.</summary>
    public bool Enabled
    {
        get;
        set
        {
            Interactable = value;
            Restyle(ref field, value);
        }
    } = true;

    public override void Add(Node? child) => _face.Add(child);

    protected override void OnEnable() => Refresh();

    private void Restyle<T>(ref T stored, T value)
    {
        if (Change(ref stored, value)) Refresh();
    }

    private void Refresh()
    {
        var state = !Enabled ? KeyState.Disabled : IsPressed ? KeyState.Pressed : KeyState.Normal;
        var size = RectSize;
        _key.Sprite = Sprites.Key(Tone, state, Corner);
        _face.Size = size;
        _face.Y = size.Y / 2 - Surfaces.KeyFace(SKRect.Create(size.X, size.Y), state).MidY + 1;
        _label.Style = TextStyle.On(Enabled ? Tone.Edge : Tone.Grey.Lip).Sized(size.Y * 0.42f);
    }
}

/// <summary>A square or round key with one of the <see cref="Glyphs"/>.</summary>
public class GlyphButton : Button
{
    private readonly Image _glyph;

    public GlyphButton(Tone tone, Action<Pen, SKColor> glyph, Action? onClick = null, float size = 60, bool round = true)
        : base(tone, "", onClick, size, size)
    {
        Corner = round ? size / 2 : size * 0.32f;
        _glyph = AddChild(new Image(Sprites.Glyph(glyph, tone), size * 0.6f));
    }

    public void SetGlyph(Action<Pen, SKColor> glyph) => _glyph.Sprite = Sprites.Glyph(glyph, Tone);

    /// <summary>Makes the key a switch: green while it is on and grey while it is off.</summary>
    public void ShowSwitch(bool on, Action<Pen, SKColor> onGlyph, Action<Pen, SKColor> offGlyph)
    {
        Tone = on ? Tone.Green : Tone.Grey;
        SetGlyph(on ? onGlyph : offGlyph);
    }
}

/// <summary>The red cross of a pop-up, which its <see cref="Window"/> wires up.</summary>
public sealed class CloseButton() : GlyphButton(Tone.Red, Glyphs.Close);
