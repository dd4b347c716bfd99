namespace Zorvan.Gameplay.Penalties;

/// <summary>Offers a way out for watching an advertisement. It is hidden until there is one to watch.</summary>
public sealed class AdsButton : Button
{
    public AdsButton(Action onClick) : base(Tone.Purple, T.GetString("Free"), onClick, width: 320, height: 66)
    {
        Add(new Image(Sprites.Icon(Icons.Video), 52).At(-120, 0));
        Active = false;
    }
}
