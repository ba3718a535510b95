namespace Tonelane.Shell;

/// <summary>An invisible, silent developer control that acts on every sixth tap.</summary>
public class TapCounter : Button
{
    private const int IdleTaps = 5;

    private int count;

    public TapCounter(string name)
        : base(name) => Clicked += Count;

    /// <summary>Raised by each tap that only counts, with the number of taps before it.</summary>
    public event Action<int>? Counted;

    public event Action? Completed;

    /// <summary>The counter that does nothing but log its taps.</summary>
    public static TapCounter Logging()
    {
        var counter = new TapCounter("BtnShowFirebaseId");
        counter.Counted += count => Log.Info("count: " + count);
        return counter;
    }

    private void Count()
    {
        if (count < IdleTaps)
        {
            Counted?.Invoke(count);
            count++;
            return;
        }
        count = 0;
        Completed?.Invoke();
    }
}
