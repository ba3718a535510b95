namespace Tonelane.Run;

/// <summary>A mystery box that bobs over the middle of the road.</summary>
public sealed class MisteryBox : RoadObject
{
    private const float LowestHeight = 1;
    private const float HighestHeight = 3;

    /// <summary>Tall enough to be touched at the top of its bob.</summary>
    private static readonly Vector3 TriggerSize = new(2.4f, 5, 2.4f);

    public readonly Node boxTrans = new("Box") { Tag = Tags.Mistery };
    public readonly Particles explore = Effects.Pickup();

    public MisteryBox()
    {
        explore.SetLocalY((LowestHeight + HighestHeight) / 2);
        boxTrans.With(Looks.MysteryBox(), new BoxTrigger(TriggerSize), new Bobbing(LowestHeight, HighestHeight));
        this.With(boxTrans, explore);
    }

    /// <summary>The road segment that it stands on.</summary>
    public int boxId => point.line;

    public MisteryBox Init()
    {
        boxTrans.Active = true;
        return this;
    }
}
