using Zorvan.Core.Platform;

namespace Zorvan.UI.Helpers;

/// <summary>Opens the link under a click on its <see cref="RichLabel"/>, if that is a web or mail address.</summary>
public sealed class OpenHyperlinks : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        var link = ((RichLabel)Node).LinkAt(pointer.Position);
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            LinkOpener.OpenURL(link);
    }

    protected override void OnEnable() => Node.CatchesPresses = true;
}
