namespace Tonelane.Engine;

/// <summary>What the engine needs of a sound card.</summary>
public interface IAudioDevice
{
    /// <summary>
    /// True when the device pulls samples through <see cref="Mixer.Fill"/>. Otherwise sources keep time by the frame clock.
    /// </summary>
    bool IsPulling { get; }

    /// <summary>A steady clock that any thread may read.</summary>
    double Seconds { get; }

    /// <summary>Decodes an MP3 or WAV file, on any thread; null when it is neither.</summary>
    AudioClip? Decode(byte[] file);
}
