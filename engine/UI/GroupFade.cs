namespace Tonelane.Engine;

/// <summary>
/// Fades a chosen set of the graphics under the widget that it is added to, on top of their own alphas and of every
/// other fade. A graphic that is taken out from under that widget leaves this fade behind.
/// </summary>
public abstract class GroupFade(string? name = null) : Node(name)
{
    public float Opacity { get; set; } = 1;

    /// <summary>Whether this fade acts on a graphic under its widget, or on the widget itself.</summary>
    protected internal abstract bool Holds(Graphic graphic);
}
