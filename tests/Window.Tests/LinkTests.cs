/*
 * Checks what DesktopSystem.SafeLink returns for a link and a store address. Web links over https
 * and mail links come back unchanged, a market link gives way to an https store address, and the
 * other cases, such as http, paths and options, give null.
 */
using Engine.Desktop;

namespace Window.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.com/terms", "", "https://example.com/terms")]
    [InlineData("mailto:help@example.com?subject=A%20B", "", "mailto:help@example.com?subject=A%20B")]
    [InlineData("market://details?id=app", "https://example.com/store", "https://example.com/store")]
    [InlineData("market://details?id=app", "", null)]
    [InlineData("market://details?id=app", "file:///bin/sh", null)]
    [InlineData("http://example.com", "", null)]
    [InlineData("/bin/sh", "", null)]
    [InlineData("--help", "", null)]
    public void Only_web_and_mail_links_reach_the_system(string link, string storeUrl, string? opened) =>
        Assert.Equal(opened, DesktopSystem.SafeLink(link, storeUrl));
}
