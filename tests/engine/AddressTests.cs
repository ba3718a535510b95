/*
 * Checks how web requests finish and which addresses the device agrees to open. File requests are
 * made first and looked at after a frame, while a loopback server holds, cuts or stalls its
 * replies to reach the network outcomes. Both show that a finished transfer is only reported once
 * a frame has run, whereas an abort counts as done at once.
 */
namespace Tonelane.Tests;

public sealed class AddressTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.Started();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void LocalAndPackagedFilesArriveInALaterFrame()
    {
        // The space and the # would be escaped in a proper URI, so the file is asked for both by
        // its raw path and by its escaped address.
        string path = Path.Combine(engine.Folder, "a song #1.txt");
        File.WriteAllText(path, "la");
        WebRequest[] found = [WebRequest.Get("file://" + path), WebRequest.Get(new Uri(path).AbsoluteUri)];
        var packaged = WebRequest.Get(Resources.PackageAddress + "Texts/Localization.csv");
        var missing = WebRequest.Get("file://" + path + ".gone");
        // The address climbs out of the package folder with "..", and is expected to fail just
        // like a missing file.
        var beyond = WebRequest.Get(Resources.PackageAddress + "Texts/../../settings.json");
        var aborted = WebRequest.Get("file://" + path);
        aborted.Abort();
        Assert.False(packaged.IsDone);

        engine.Frames();
        Assert.All(found, request => Assert.Equal(("la", null, 1), (request.Text, request.Error, request.Progress)));
        Assert.StartsWith("Key,", packaged.Text);
        Assert.All([missing, beyond, aborted], request => Assert.True(request is { IsDone: true, Error: not null, Bytes: [] }));
    }

    [Fact]
    public void AFetchEndsBetweenFramesAndAnErrorStatusACutReplyOrAnAbortIsAFailure()
    {
        using var server = new LoopbackServer().Hold("/song", new byte[100_000]).Hold("/cut", new byte[100_000]);
        server.Plan("/cut", LoopbackServer.Mishap.CutOff);
        server.Plan("/stall", LoopbackServer.Mishap.Stall);
        var stalled = WebRequest.Get(server.Address + "/stall");
        // Waits until the server has seen the request, so that the abort strikes one that is under
        // way.
        Assert.True(SpinWait.SpinUntil(() => server.RequestsFor("/stall") > 0, 60_000));
        stalled.Abort();
        Assert.Equal((true, "Request aborted", false), (stalled.IsDone, stalled.Error, WebRequest.AnyOpen));

        var fetched = WebRequest.Get(server.Address + "/song");
        var missing = WebRequest.Get(server.Address + "/gone");
        var cut = WebRequest.Get(server.Address + "/cut");
        Assert.True(SpinWait.SpinUntil(() => !fetched.IsOnTheWire && !missing.IsOnTheWire && !cut.IsOnTheWire, 60_000));
        // The transfers are over, yet no frame has run, so none may show as done.
        Assert.All([fetched, missing, cut], request => Assert.False(request.IsDone));
        engine.Frames();
        Assert.Equal((100_000, null, 1f), (fetched.Bytes.Length, fetched.Error, fetched.Progress));
        Assert.Equal(("HTTP 404 Not Found", 0), (missing.Error, missing.Bytes.Length));
        Assert.True(cut is { IsDone: true, Error: not null, Bytes: [] });
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe & echo", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        Device.OpenUrl(address);
        // Comparing with a count of exactly one also fails if an address is opened twice.
        Assert.Equal(opens, engine.Machine.Browsed.Count == 1);
    }
}
