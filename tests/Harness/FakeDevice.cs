namespace Tonelane.Tests;

/// <summary>A machine with a hand-set calendar, no threads, and a sound card that only measures what it is given.</summary>
public sealed class FakeDevice : IDevice, IAudioDevice
{
    private static readonly byte[] OnePixelPng =
        Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAAAAAA6fptVAAAACklEQVR4nGNgAAAAAgABSK+kcQAAAABJRU5ErkJggg==");

    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);

    public Rect SafeArea { get; set; } = new(Vector2.Zero, Screen.Size);

    public string Clipboard { get; set; } = "";

    public IReadOnlyList<string> StorageRoots { get; set; } = [];

    public List<Uri> Browsed { get; } = [];

    /// <summary>What a screen capture gives; null makes it fail.</summary>
    public byte[]? Capture { get; set; } = OnePixelPng;

    public bool HasQuit { get; set; }

    public bool IsPulling { get; set; }

    public double Seconds { get; set; }

    public void Browse(Uri address) => Browsed.Add(address);

    public byte[]? CaptureScreen(int scale) => Capture;

    public Task<T> InBackground<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        task.RunSynchronously();
        return task;
    }

    public void Quit() => HasQuit = true;

    public AudioClip? Decode(byte[] file)
    {
        if (file.AsSpan().StartsWith("RIFF"u8))
            return new AudioClip(file.Length / 4, Mixer.SampleRate);
        return Mp3Layout.Read(file) is { } mp3 ? new AudioClip(mp3.FrameCount - mp3.LeadIn, mp3.SampleRate) : null;
    }
}
