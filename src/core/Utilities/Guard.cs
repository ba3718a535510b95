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

    /// <param name="failure">Put before the message in the log, to say what was lost.</param>
    public static bool Try(Action work, string failure) => Try(
        () =>
        {
            work();
            return true;
        },
        fallback: false,
        failure);

    public static T Try<T>(Func<T> work, T fallback, string? failure = null)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            Log.Warning(failure is null ? exception.Message : $"{failure} {exception.Message}");
            return fallback;
        }
    }
}
