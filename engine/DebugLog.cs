namespace Tonelane.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>This launch's debug log, a line an entry. Any thread may write to it.</summary>
public sealed class DebugLog : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? file;
    private bool hasUnflushed;

    /// <summary>A log that keeps nothing.</summary>
    public DebugLog()
    {
    }

    public DebugLog(string path) =>
        file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));

    public event Action<LogLevel, string>? Written;

    /// <summary>Raised for an exception that escaped a callback or a routine.</summary>
    public event Action<Exception>? Faulted;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Fault(Exception exception)
    {
        Error(exception.ToString());
        Faulted?.Invoke(exception);
    }

    public void Dispose()
    {
        lock (gate)
        {
            WithFile(static writer => writer.Dispose());
            file = null;
        }
    }

    internal void Flush()
    {
        lock (gate)
        {
            if (hasUnflushed)
                WithFile(static writer => writer.Flush());
            hasUnflushed = false;
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            string prefix = level == LogLevel.Info ? "" : $"[{level}] ";
            WithFile(writer => writer.WriteLine(prefix + message.ReplaceLineEndings(" ")));
            hasUnflushed = true;
            Written?.Invoke(level, message);
        }
    }

    private void WithFile(Action<StreamWriter> use)
    {
        try
        {
            if (file is not null)
                use(file);
        }
        catch (IOException)
        {
            // A full disk ends the log, not the game.
            file = null;
        }
    }
}
