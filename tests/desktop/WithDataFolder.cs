namespace Tonelane.Tests;

/// <summary>A test class whose real program gets an empty data folder of its own, gone when the class's tests are.</summary>
public abstract class WithDataFolder : IDisposable
{
    protected readonly string folder = Directory.CreateTempSubdirectory("tonelane-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
