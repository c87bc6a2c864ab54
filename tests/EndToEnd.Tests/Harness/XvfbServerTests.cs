/*
 * Starts two real X servers side by side and checks that their displays differ, that the second
 * answers at the expected screen size, and that neither answers once disposed.
 */
namespace EndToEnd.Tests.Harness;

public sealed class XvfbServerTests
{
    [SkippableFact]
    public void TwoServersGetTheirOwnDisplaysAndLeaveNothingBehind()
    {
        WindowTools.RequireOrSkip();
        string first, second;
        // Both must overlap: the second Start passes over the first's display because its lock
        // file names a live process.
        using (var a = XvfbServer.Start())
        using (var b = XvfbServer.Start())
        {
            (first, second) = (a.Display, b.Display);
            Assert.NotEqual(first, second);
            var info = ExternalCommand.Run("xdpyinfo", ["-display", b.Display], TimeSpan.FromSeconds(5));
            Assert.True(info.Succeeded, info.Error);
            Assert.Contains("1280x1024", info.Output);
        }
        // The strings outlive the using block, whose end has already stopped both servers.
        foreach (var display in new[] { first, second })
        {
            var gone = ExternalCommand.Run("xdpyinfo", ["-display", display], TimeSpan.FromSeconds(5));
            Assert.False(gone.Succeeded, $"{display} still answers after dispose.");
        }
    }
}
