/*
 * Checks which addresses SystemUrlOpener accepts and how it would start the system's handler.
 * Nothing is launched: IsSafe and StartInfo are only inspected, and Open is called just with an
 * address it must refuse.
 */
using Scampion.App;
using Scampion.Desktop.Hosting;

namespace Scampion.Desktop.Tests.Hosting;

/// <summary>What the desktop hands to the system's URL handler: short mail and web addresses only, as one argument, never a shell line.</summary>
public sealed class SystemUrlOpenerTests
{
    /// <summary>
    /// The scheme decides, in either letter case; a bare path has none, and a line break spoils
    /// even a mail address.
    /// </summary>
    [Theory]
    [InlineData("mailto:help@example.org?subject=Scampion", true)]
    [InlineData("https://example.org/page", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("mailto:a@b.c\n--help", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_mail_and_web_addresses_are_handed_on(string? url, bool safe) => Assert.Equal(safe, SystemUrlOpener.IsSafe(url));

    [Fact]
    public void An_address_longer_than_a_mail_draft_is_refused_and_nothing_is_started()
    {
        // The 20 characters before the padding put the address exactly that far over MaxLength.
        var url = "https://example.org/" + new string('a', MailDraft.MaxLength);
        Assert.False(SystemUrlOpener.IsSafe(url));
        Assert.False(new SystemUrlOpener().Open(url));
    }

    [Fact]
    public void The_address_goes_as_one_argument_without_a_shell()
    {
        // The text is full of shell syntax, which must arrive unchanged inside a single argument.
        var url = MailDraft.Build("help@example.org", "a; rm -rf ~ & echo", "$(reboot) `id`");
        var info = SystemUrlOpener.StartInfo(url);
        if (OperatingSystem.IsWindows()) return;
        Assert.False(info.UseShellExecute);
        Assert.Equal(url, Assert.Single(info.ArgumentList));
        Assert.DoesNotContain(info.FileName, new[] { "sh", "bash", "/bin/sh", "cmd.exe" });
    }
}
