/*
 * Checks what the game hands to the platform: mail links, the support link and native dialogs.
 * Where a device is needed, a headless host records the opened addresses, dialogs and log
 * messages, and the tests read them back.
 */
using Zorvan.Core.Configuration;
using Zorvan.Core.Platform;
using Zorvan.Engine.Headless;

namespace Zorvan.Tests.Core.Platform;

public sealed class PlatformTests
{
    [Fact]
    public void A_mail_link_escapes_its_subject_and_body()
    {
        using var host = HeadlessHost.Sandbox();

        // The & in the body has to become %26, or it would begin a bcc field of its own.
        new MailToCommand().Execute(new MailToOptions { Email = "a@b.example", Subject = "1 + 1", Body = "я&bcc=x" });

        Assert.Equal(["mailto:a@b.example?subject=1%20%2B%201&body=%D1%8F%26bcc%3Dx"], host.Device.OpenedUrls);
    }

    [Fact]
    public void Without_a_social_platform_there_is_no_support_page() =>
        Assert.Equal("#",
            PlatformHelper.GetSupportLink(new ApplicationSettings { SupportLinks = [new() { Link = "https://a.example" }] }, null));

    [Fact]
    public void A_native_dialog_answers_its_own_callback_once_and_an_unknown_id_is_only_logged()
    {
        using var host = HeadlessHost.Sandbox();
        var dialogs = new NativeDialogManager(host.Device);
        var answers = new List<string>();

        dialogs.ShowDialog("Rate us", "Do you like it?", "Yes", "Later", parseHyperLinks: false, closed => answers.Add($"rate {closed}"));
        dialogs.ShowDialog("News", "See https://a.example", "OK", parseHyperLinks: true, closed => answers.Add($"news {closed}"));
        // Answering in reverse order shows that each callback belongs to its own dialog and not to
        // the latest one.
        host.Device.Dialogs[1].Answer.SetResult(true);
        host.Device.Dialogs[0].Answer.SetResult(false);
        host.Step();
        // Both dialogs are answered by now, so id 1 is as undefined as "one"; each call adds a log
        // message and no answer.
        dialogs.OnDialogClosed("1");
        dialogs.OnDialogCanceled("one");

        Assert.Equal(["news True", "rate False"], answers);
        Assert.Equal(["Rate us", "News"], host.Device.Dialogs.Select(dialog => dialog.Title));
        Assert.Equal(
            ["Undefined native dialog id:1", "Undefined native dialog id:one"],
            host.Log.Messages.Where(message => message.StartsWith("Undefined", StringComparison.Ordinal)));
    }
}
