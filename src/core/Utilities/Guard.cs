namespace Tonelane.Core;

/// <summary>Contains the failure of work that depends on outside data: its message is logged and the game goes on.</summary>
public static class Guard
{
    /// <summary>True when the work ran to its end.</summary>
    public static bool Try(Action work) => Try(
        () =>
        {
            work();
            return true;
        },
        fallback: false);

    public static T Try<T>(Func<T> work, T fallback)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            return fallback;
        }
    }
}
