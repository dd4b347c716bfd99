/*
 * Turns a mail request into a mailto address and opens it through LinkOpener.
 */
namespace Zorvan.Core.Platform;

public sealed class MailToOptions
{
    public string Email { get; init; } = "";
    public string Subject { get; init; } = "";
    public string Body { get; init; } = "";
}

public sealed class MailToSignal : Signal<MailToOptions>;

public sealed class MailToCommand : ICommand<MailToOptions>
{
    /// <summary>
    /// Escaping keeps an ampersand from starting another field: "A &amp; B" becomes A%20%26%20B.
    /// </summary>
    public void Execute(MailToOptions options) =>
        LinkOpener.OpenURL(
            $"mailto:{options.Email}?subject={Uri.EscapeDataString(options.Subject)}&body={Uri.EscapeDataString(options.Body)}");
}
