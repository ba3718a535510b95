namespace Tonelane.Tests;

public sealed class AddressTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.Started();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void LocalAndPackagedFilesArriveInALaterFrame()
    {
        string path = Path.Combine(engine.Folder, "a song #1.txt");
        File.WriteAllText(path, "la");
        WebRequest[] found = [WebRequest.Get("file://" + path), WebRequest.Get(new Uri(path).AbsoluteUri)];
        var packaged = WebRequest.Get(Resources.PackageAddress + "Texts/Localization.csv");
        var missing = WebRequest.Get("file://" + path + ".gone");
        var aborted = WebRequest.Get("file://" + path);
        aborted.Abort();
        Assert.False(packaged.IsDone);

        engine.Frames();
        Assert.All(found, request => Assert.Equal(("la", null, 1), (request.Text, request.Error, request.Progress)));
        Assert.StartsWith("Key,", packaged.Text);
        Assert.All([missing, aborted], request => Assert.True(request is { IsDone: true, Error: not null, Bytes: [] }));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe & echo", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        Device.OpenUrl(address);
        Assert.Equal(opens, engine.Machine.Browsed.Count == 1);
    }
}
