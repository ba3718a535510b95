/*
 * Init shows the coin, puts it on its point's lane and lines up the arrow.
 */
namespace Tonelane.Run;

/// <summary>A coin that hovers over a lane.</summary>
public sealed class GoldItem : HintedObject
{
    public readonly Node goldTrans = new("Gold") { Tag = Tags.Gold, LocalPosition = new(0, 2, 0) };

    public GoldItem() => Add(goldTrans.With(Looks.Gold(), new BoxTrigger(new(2))));

    public GoldItem Init()
    {
        goldTrans.Active = true;
        PutOnLane(goldTrans, point.line);
        // Follows PutOnLane because the arrow copies the coin's X.
        PointArrowAt(goldTrans);
        return this;
    }
}
