namespace Tonelane.Core;

/// <summary>The cloud service from which the tuning values could come.</summary>
public interface ICloudBackend
{
    /// <summary>Throws when the fetch cannot be started.</summary>
    void StartConfigurationFetch();
}

/// <summary>The desktop has no cloud, and says so at once, so that start-up does not wait for it.</summary>
public sealed class AbsentCloudBackend : ICloudBackend
{
    public void StartConfigurationFetch() => throw new NotSupportedException("There is no cloud backend on this platform.");
}
