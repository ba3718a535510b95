namespace Tonelane.Services;

/// <summary>The system's way of handing a file to another application.</summary>
public interface IShareSheet
{
    void Share(string fileAddress, string mediaType, string text, string title);
}

/// <summary>The local share sheet, which only logs what it is given.</summary>
public sealed class LoggedShareSheet : IShareSheet
{
    public void Share(string fileAddress, string mediaType, string text, string title) =>
        Log.Info($"Share: {title} | {text} | {mediaType} | {fileAddress}");
}
