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

        new MailToCommand().Execute(new MailToOptions { Email = "a@b.example", Subject = "1 + 1", Body = "я&bcc=x" });

        Assert.Equal(["mailto:a@b.example?subject=1%20%2B%201&body=%D1%8F%26bcc%3Dx"], host.Device.OpenedUrls);
    }

    [Fact]
    public void Without_a_social_platform_there_is_no_support_page() =>
        Assert.Equal("#",
            PlatformHelper.GetSupportLink(new ApplicationSettings { SupportLinks = [new() { Link = "https://a.example" }] }, null));
}
