namespace Tonelane.Engine;

/// <summary>
/// Finds the contacts of each physics step. Moves made in steps are swept, so that nothing is skipped at any speed, and
/// reported in the order in which they happened. A move made between steps is a leap that touches nothing on its way.
/// </summary>
internal sealed class Contacts
{
    private readonly List<BoxTrigger> triggers = [];
    private readonly List<BoxTrigger> sensors = [];
    private readonly List<Contact> begun = [];
    private long posedInFrame = -1;

    public long Count { get; private set; }

    public void Add(BoxTrigger trigger)
    {
        trigger.From = null;
        triggers.Add(trigger);
        if (trigger.Touched is not null)
            sensors.Add(trigger);
    }

    public void Remove(BoxTrigger trigger)
    {
        triggers.Remove(trigger);
        sensors.Remove(trigger);
        trigger.Overlapping.Clear();
        foreach (BoxTrigger sensor in sensors)
            sensor.Overlapping.Remove(trigger);
    }

    public void BeginStep()
    {
        if (posedInFrame == Time.FrameCount)
            return;
        posedInFrame = Time.FrameCount;
        foreach (BoxTrigger trigger in triggers)
            trigger.From = trigger.WorldMatrix;
    }

    public void Report()
    {
        foreach (BoxTrigger trigger in triggers)
            trigger.To = trigger.WorldMatrix;
        foreach (BoxTrigger sensor in sensors)
            Find(sensor);
        foreach (BoxTrigger trigger in triggers)
            trigger.From = trigger.To;

        Count += begun.Count;
        begun.Sort();
        foreach (Contact contact in begun)
            Deliver(contact);
        begun.Clear();
    }

    // An earlier contact of the same step may have switched either side off.
    private static void Deliver(Contact contact)
    {
        if (!contact.Sensor.IsActiveInTree || !contact.Other.IsActiveInTree)
            return;
        try
        {
            contact.Sensor.Touched!(contact.Other.Parent!);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    private void Find(BoxTrigger sensor)
    {
        Matrix4x4.Invert(sensor.From ?? sensor.To, out Matrix4x4 intoFrom);
        Matrix4x4.Invert(sensor.To, out Matrix4x4 intoTo);
        foreach (BoxTrigger other in triggers)
        {
            if (other == sensor)
                continue;
            var sweep = Sweep.Of(other, sensor, intoFrom, intoTo);
            bool wasOverlapping = sensor.Overlapping.Remove(other);
            if (sweep.FirstTouch() is not { } time)
                continue;
            if (!wasOverlapping)
                begun.Add(new Contact(sensor, other, time, sweep.To.LengthSquared()));
            if (sweep.EndsInside)
                sensor.Overlapping.Add(other);
        }
    }

    /// <summary>Of two contacts at one instant, the nearer comes first.</summary>
    private readonly record struct Contact(BoxTrigger Sensor, BoxTrigger Other, float When, float Gap) : IComparable<Contact>
    {
        public int CompareTo(Contact other) => (When, Gap).CompareTo((other.When, other.Gap));
    }
}
