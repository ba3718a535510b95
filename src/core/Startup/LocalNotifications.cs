namespace Tonelane.Core;

/// <param name="Repeat">Null for a notification that comes once.</param>
public sealed record LocalNotification(int Id, string Title, string Text, TimeSpan Delay, TimeSpan? Repeat);

/// <summary>The schedule of reminders. The desktop keeps it and delivers nothing.</summary>
public sealed class LocalNotifications
{
    private readonly List<LocalNotification> scheduled = [];

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    /// <summary>Told of a reminder that the player opens; null until the layer has been started.</summary>
    public Action<LocalNotification>? OnClick { get; private set; }

    public void Initialize(Action<LocalNotification> onClick) => OnClick = onClick;

    public void CancelAll() => scheduled.Clear();

    public void Schedule(LocalNotification notification) => scheduled.Add(notification);
}
