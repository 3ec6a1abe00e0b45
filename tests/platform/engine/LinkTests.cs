/*
 * Passes links of several schemes to Application.OpenURL and checks that its answer, the links the
 * host opened and the log all agree.
 */
namespace Throngway.Engine.Tests;

public sealed class LinkTests : EngineTest
{
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:someone@example.com", true)]
    [InlineData("sms:123?body=hi", true)]
    [InlineData("market://details?id=com.example.game", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("example.com; rm -rf ~", false)]
    public void OnlyPageMailMessageAndStoreLinksReachTheHost(string url, bool opened)
    {
        Assert.Equal(opened, Application.OpenURL(url));
        Assert.Equal(opened ? [new Uri(url)] : [], Game.Host.OpenedLinks);
        // A refusal is logged as one warning; an error would fail the test on disposal.
        Assert.Equal(opened ? 0 : 1, Game.TakeLog(LogLevel.Warning).Count);
    }
}
