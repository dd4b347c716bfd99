/*
 * Draws the seal and centres its proportions on one size, so text and box scale together.
 */
using Zorvan.Art.Store;

namespace Zorvan.Store.Shopfront;

/// <summary>An offer's discount, on a tilted red seal.</summary>
public sealed class SaleSeal : Image
{
    private readonly Label _label;

    public SaleSeal(float size) : base(Sprites.Icon(BundleArt.SaleSeal), size)
    {
        // A seal of 132 gets text of 35.64 in a box of 105.6 by 79.2.
        _label = AddChild(new Label(TextStyle.On(Tone.Red).Sized(size * 0.27f)).Sized(size * 0.8f, size * 0.6f));
        this.Rotated(12).Pulsing();
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }
}
